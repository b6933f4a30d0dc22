using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>All seven quest slots are filled with quests that the player's role can win.</summary>
internal sealed class BoardCheck : ILevelCheck
{
    private const int Slots = 7;

    private static readonly QuestKind[] ForBabies = [QuestKind.Kill, QuestKind.Key, QuestKind.Rescue, QuestKind.Letters, QuestKind.Collect];
    private static readonly QuestKind[] ForTheArmed =
        [QuestKind.Terrorists, QuestKind.Computer, QuestKind.Safe, QuestKind.Plants, QuestKind.Card];

    private static readonly QuestKind[] ForAdults =
    [
        QuestKind.Daddy, QuestKind.Crib, QuestKind.Kill, QuestKind.Computer, QuestKind.Safe, QuestKind.Plants, QuestKind.Card,
        QuestKind.Letters, QuestKind.Collect,
    ];

    public IEnumerable<string> Problems(LevelSurvey level)
    {
        if (level.Quests.Count != Slots)
            yield return $"the quest board has {level.Quests.Count} slots; it needs {Slots}";

        var role = level.Manager.playerRole;
        var winnable = role == Role.Baby ? ForBabies : role.IsAdult() ? ForAdults : ForTheArmed;
        foreach (var quest in level.Quests.Except([QuestKind.None, .. winnable]))
            yield return $"{role} cannot win the {quest} quest";
    }
}
