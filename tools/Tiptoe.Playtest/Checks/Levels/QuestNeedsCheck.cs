/*
 * Compares the quests on a level's board with the level itself and yields a line for each need
 * that is not met. Problems is a lazy query: it reads the needs from the QuestProfile on a quest's
 * scene object and hands them to Find, which pairs a verdict with the words that end the message.
 * No state is kept between calls, so the counts are taken afresh for each need.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>Each quest on the board finds in the level what its profile says it needs, and nothing that would spoil it.</summary>
internal sealed class QuestNeedsCheck : ILevelCheck
{
    /// <summary>
    /// A kind that stands on the board twice is checked once, and a quest without a profile has no
    /// needs and so no problems.
    /// </summary>
    public IEnumerable<string> Problems(LevelSurvey level) =>
        from quest in level.Board.DistinctBy(quest => quest.Kind)
        from need in quest.SceneObject.Get<QuestProfile>()?.Needs ?? []
        let found = Find(need, quest.Kind, level)
        where !found.IsMet
        select $"the {quest.Kind} quest needs {found.What}";

    private static (bool IsMet, string What) Find(QuestNeed need, QuestKind quest, LevelSurvey level)
    {
        var map = level.Manager.WorldAPI;
        var bots = level.Manager.Characters.FindAll(character => !character.IsPlayer);
        var enemies = bots.Count(bot => !level.Manager.RulesManager.IsAlly(bot, level.Player));
        var targets = level.During<Collider>(quest).Count(collider => collider.SceneObject.Tag == Tags.Breakable);
        // HeadCount must match this sum exactly: three enemies present and two points that have
        // not spawned ask for an EnemySpawnerCount of 5.
        var opponents = enemies + Latecomers(level);

        // A need without an arm here throws, so a new QuestNeed value must get its own.
        return need switch
        {
            QuestNeed.Key => (
                level.During<Collectible>(quest).Union(level.Manager.Collectibles).Any(pickup => pickup.Parameters.IsKeyCollectible),
                "its key, captive or card"),
            QuestNeed.LockedDoor => (level.During<LockedDoor>(quest).Count > 0, "a locked door"),
            QuestNeed.Target => (targets > 0, "its target"),
            QuestNeed.Plants => (targets >= DestroyPlantQuest.PlantCount, $"{DestroyPlantQuest.PlantCount} plants, and finds {targets}"),
            QuestNeed.ObjectPoint => (map.ObjectSpawnPoints.Count > 0, "an object point"),
            QuestNeed.NoAllies => (enemies == bots.Count, "a level without allies, since it may ask for everyone else to be caught"),
            QuestNeed.HeadCount => (map.EnemySpawnerCount == opponents, $"enemySpawnerCount: {opponents}"),
            QuestNeed.NoCrib => (level.During<CribController>(quest).Count == 0, "a level with no crib in play"),
            _ => throw new ArgumentOutOfRangeException(nameof(need), need, null),
        };
    }

    private static int Latecomers(LevelSurvey level) => level.All<SpawnAtStartLevel>().Count(point => !point.IsSpawn);
}
