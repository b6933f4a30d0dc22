using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>All seven quest slots are filled with quests that the player's role can win, as each quest's profile tells.</summary>
internal sealed class BoardCheck : ILevelCheck
{
    private const int Slots = 7;

    public IEnumerable<string> Problems(LevelSurvey level)
    {
        if (level.Board.Count != Slots)
            yield return $"the quest board has {level.Board.Count} slots; it needs {Slots}";

        var role = level.Manager.playerRole;
        foreach (var quest in level.Board.DistinctBy(quest => quest.Kind))
        {
            if (quest.SceneObject.Get<QuestProfile>() is not { } profile)
                yield return $"the {quest.Kind} panel has no QuestProfile";
            else if (!profile.CanBeWonBy(role))
                yield return $"{role} cannot win the {quest.Kind} quest";
        }
    }
}
