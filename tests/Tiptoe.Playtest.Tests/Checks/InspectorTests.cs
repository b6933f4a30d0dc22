/*
 * Checks the inspector's findings on levels and assets with one deliberate fault each, and that a
 * sound level yields none. Level faults are objects placed in a TestHouse and go through Check;
 * faults of the asset set call CheckAssets directly. Expected texts are fragments, so a case may
 * raise further problems unless the test compares the whole list.
 */
namespace Tiptoe.Playtest.Tests;

public sealed class InspectorTests
{
    [Fact]
    public void A_sound_level_has_no_problems() =>
        Assert.Empty(Check(new("{ use: templates/quests/captive, at: [-8, 8] }", quest: "Rescue")));

    /// <summary>
    /// The positions rely on the plan of TestHouse, where the wall between the rooms runs along z =
    /// 0 with its doorway at x = 0. So [8, 0.5] is in the wall, [0, 1.8] is before the doorway, a
    /// walk from [8, -8] to [8, 4] meets the wall, and a key at [8, -8] lies beyond the locked
    /// door.
    /// </summary>
    [Theory]
    [InlineData("{ use: templates/furniture/no-such-thing }", "no-such-thing")]
    [InlineData("{ use: templates/furniture/sofa, at: [8, 0.5] }", "stands in a wall")]
    [InlineData("{ use: templates/furniture/sofa, at: [0, 1.8] }", "blocks the doorway")]
    [InlineData("{ use: templates/objects/shock-trap }", "elevator at [0, -26.2] cannot be reached")]
    [InlineData("{ use: templates/objects/shock-trap }", "is cut off")]
    [InlineData("{ use: templates/spawns/baby, at: [8, 0] }", "off the navigation mesh")]
    [InlineData("{ use: templates/spawns/baby, at: [8, -8] }", "no closet")]
    [InlineData("{ use: templates/spawns/guard, at: [8, -8], NPCWaypointSpawner: { waypoints: [[8, -8], [8, 4]] } }", "is blocked at")]
    [InlineData("{ use: templates/spawns/guard, at: [10, 8], yaw: 180 }", "not safe in the lobby")]
    [InlineData("{ use: templates/quests/locked-door }, { use: templates/quests/key, at: [8, -8] }", "behind its own lock", "baby", "Key")]
    [InlineData("{ use: templates/quests/safe, at: [8, -8] }", "Baby cannot win the Safe quest", "baby", "Safe")]
    [InlineData("{ use: templates/quests/plant, at: [8, -8] }", "needs 7 plants", "adult", "Plants")]
    [InlineData("{ use: templates/spawns/baby, at: [8, -8] }", "enemySpawnerCount: 1", "adult", "Crib")]
    public void A_fault_of_a_level_is_named(string objects, string problem, string kind = "baby", string quest = "None") =>
        Assert.Contains(Check(new(objects, kind, quest)), found => found.Contains(problem));

    [Fact]
    public void A_broken_level_is_told_once_among_the_assets_and_then_as_a_level_that_does_not_reach_its_lobby()
    {
        // The word in place of a number makes the level file unreadable. The asset check gives the
        // file and the word; the level check adds just one line and does not repeat the cause.
        using var house = new TestHouse("{ use: templates/furniture/sofa, at: [8, fifty] }");
        var inspector = new Inspector(house.Options);

        var assetProblems = inspector.CheckAssets();
        var levelProblems = inspector.CheckLevel(TestHouse.Level);

        Assert.Single(assetProblems, problem => problem.Contains("Level5.yaml:") && problem.Contains("'fifty'"));
        Assert.Equal(["levels/Level5: it does not reach its lobby"], levelProblems);
    }

    [Fact]
    public void A_missing_level_is_named_by_its_file()
    {
        using var folder = new TemporaryFolder();
        var manager = Path.Combine(folder.Path, "templates", "core", "game-manager.yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(manager)!);
        var original = File.ReadAllText(Path.Combine(AssetLibrary.FindDefaultFolder(), "templates", "core", "game-manager.yaml"));
        // Promises a sixteenth level for which there is no file. The whole list is compared, so
        // the altered manager must cause no other problem.
        File.WriteAllText(manager, original.Replace("maxLevel: 15", "maxLevel: 16"));

        var problems = new Inspector(new() { ExtraAssetFolders = [folder.Path], Seed = 1 }).CheckAssets();

        Assert.Equal(["levels/Level16.yaml is missing; MaxLevel is 16"], problems);
    }

    /// <summary>
    /// The level is checked before the house, and with it the folder of its file, is disposed of.
    /// </summary>
    private static List<string> Check(TestHouse house)
    {
        using (house)
            return new Inspector(house.Options).CheckLevel(TestHouse.Level);
    }
}
