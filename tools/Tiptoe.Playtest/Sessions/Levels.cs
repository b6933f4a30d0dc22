using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>What the assets say of the levels, without playing them.</summary>
internal static class Levels
{
    public static List<int> Numbers() =>
        [.. Enumerable.InfiniteSequence(1, 1).TakeWhile(level => World.Current.Assets.Exists(GameManager.ScenePathOf(level)))];

    /// <summary>The quest of each slot. A level without a board has one slot, with no quest.</summary>
    public static List<QuestKind> QuestsOf(int level) =>
        World.Current.Assets.Template(GameManager.ScenePathOf(level)).GetInChildren<SideQuestManager>(includeInactive: true) is { } board
            ? [.. board.Quests.Select(quest => quest.Kind)]
            : [QuestKind.None];
}
