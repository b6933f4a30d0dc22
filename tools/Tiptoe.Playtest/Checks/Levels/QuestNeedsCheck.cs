using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Each quest on the board finds in the level what it needs, and nothing that would spoil it.</summary>
internal sealed class QuestNeedsCheck : ILevelCheck
{
    public IEnumerable<string> Problems(LevelSurvey level) =>
        from quest in level.Quests.Distinct()
        from need in NeedsOf(quest, level)
        where !need.IsMet
        select $"the {quest} quest needs {need.What}";

    private static IEnumerable<(bool IsMet, string What)> NeedsOf(QuestKind quest, LevelSurvey level)
    {
        var map = level.Manager.WorldAPI;
        var bots = level.Manager.Characters.FindAll(character => !character.IsPlayer);
        var enemies = bots.Count(bot => !level.Manager.RulesManager.IsAlly(bot, level.Player));
        var keys = level.During<Collectible>(quest).Union(level.Manager.Collectibles).Count(pickup => pickup.Parameters.IsKeyCollectible);
        var targets = level.During<Collider>(quest).Count(collider => collider.SceneObject.Tag == Tags.Breakable);

        if (quest is QuestKind.Key or QuestKind.Rescue or QuestKind.Card)
            yield return (keys > 0, "its key, captive or card");
        if (quest is QuestKind.Key)
            yield return (level.During<LockedDoor>(quest).Count > 0, "a locked door");
        if (quest is QuestKind.Computer or QuestKind.Safe)
            yield return (targets > 0, "its target");
        if (quest is QuestKind.Plants)
            yield return (targets >= DestroyPlantQuest.PlantCount, $"{DestroyPlantQuest.PlantCount} plants, and finds {targets}");
        if (quest is QuestKind.Computer or QuestKind.Card)
            yield return (map.ObjectSpawnPoints.Count > 0, "an object point");
        if (quest is QuestKind.Computer or QuestKind.Safe or QuestKind.Card)
            yield return (enemies == bots.Count, "a level without allies, since it may ask for everyone else to be caught");
        if (quest is QuestKind.Daddy or QuestKind.Crib or QuestKind.Terrorists)
            yield return (map.EnemySpawnerCount == enemies + Latecomers(level), $"enemySpawnerCount: {enemies + Latecomers(level)}");
        if (quest is QuestKind.Kill)
            yield return (level.During<CribController>(quest).Count == 0, "a level with no crib in play");
    }

    private static int Latecomers(LevelSurvey level) => level.All<SpawnAtStartLevel>().Count(point => !point.IsSpawn);
}
