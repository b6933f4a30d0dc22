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
            .Select(path => int.TryParse(path.Replace(Prefix, ""), out var level) ? level : 0)
            .Where(level => level > 0)
            .Order(),
    ];

    /// <summary>The quest of each slot. A level without a board, or too broken to show one, has one slot with no quest.</summary>
    public static List<QuestKind> QuestsOf(int level)
    {
        var (path, board) = (GameManager.ScenePathOf(level), (SideQuestManager?)null);
        Log.Guard(() => board = World.Current.Assets.Template(path).GetInChildren<SideQuestManager>(includeInactive: true), path);
        return board == null ? [NoQuest.OwnKind] : [.. board.Quests.Select(quest => quest.Kind)];
    }
}
