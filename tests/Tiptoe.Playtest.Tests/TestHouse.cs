using Tiptoe.LocalServices;

namespace Tiptoe.Playtest.Tests;

/// <summary>Stands in for a level: a start room, and north of it, through a doorway at [0, 0], a room with the elevator.</summary>
internal sealed class TestHouse : IDisposable
{
    public const int Level = 5;

    private readonly TemporaryFolder folder = new();

    /// <param name="objects">More objects, separated by commas.</param>
    /// <param name="kind">The level's base: baby, adult or armed.</param>
    /// <param name="quest">The quest of every slot.</param>
    /// <param name="bots">The number of bots that the level declares.</param>
    public TestHouse(string objects, string kind = "baby", string quest = "None", int bots = 0)
    {
        Directory.CreateDirectory(Path.Combine(folder.Path, "levels"));
        File.WriteAllText(Path.Combine(folder.Path, "levels", $"Level{Level}.yaml"), $$"""
            extends: templates/levels/{{kind}}
            LevelManager: { mapCenter: [0, -6], mapSize: 40, levelTime: 90 }
            WorldAPI: { enemySpawnerCount: {{bots}} }
            FloorPlan:
              rooms:
                start: { x: [-16, 16], z: [0, 16], floor: data/floors/planks, doors: [north 0 4] }
                goal: { x: [-16, 16], z: [-28, 0], floor: data/floors/planks }
            overrides:
              Start: { at: [10, 12] }
              Quests: { SideQuestManager: { quests: [{{string.Join(", ", Enumerable.Repeat(quest, 7))}}] } }
            objects: [
              { use: templates/objects/elevator, at: [0, -26.2], ElevatorController: { type: {{(kind == "armed" ? "EXIT" : "ENTRY")}} } },
              {{objects}}]
            """);
    }

    public GameHostOptions Options => new() { ExtraAssetFolders = [folder.Path], Seed = 1 };

    public void Dispose() => folder.Dispose();
}
