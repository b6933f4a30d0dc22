using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>What the assets say of the levels, without playing them.</summary>
internal static class Levels
{
    private const string Prefix = "levels/Level";

    public static List<int> Numbers() =>
    [
        .. World.Current.Assets.List("levels")
            .Select(path => path.StartsWith(Prefix, StringComparison.Ordinal) && int.TryParse(path[Prefix.Length..], out var level) ? level : 0)
            .Where(level => level > 0)
            .Order(),
    ];

    /// <summary>The quest of each slot. A level without a board has one slot, with no quest.</summary>
    public static List<QuestKind> QuestsOf(int level) =>
        World.Current.Assets.Template(GameManager.ScenePathOf(level)).GetInChildren<SideQuestManager>(includeInactive: true) is { } board
            ? [.. board.Quests.Select(quest => quest.Kind)]
            : [QuestKind.None];
}
