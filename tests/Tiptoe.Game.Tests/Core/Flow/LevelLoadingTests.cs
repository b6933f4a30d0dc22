/*
 * Checks how the game picks, loads and replaces levels, using small scenes written to the paths
 * that GameManager expects. A load runs over several frames, so the tests wait for the lobby
 * before they look at the result. Stored progress decides which level comes first, and one
 * LevelManager in the world shows that the old level has gone.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class LevelLoadingTests : GameTest
{
    [Fact]
    public void Past_the_last_level_each_looped_level_comes_once_and_a_loss_keeps_it()
    {
        for (var level = 1; level <= 30; level++)
            WriteAsset(GameManager.ScenePathOf(level), Room());
        BootLevel(0, displayLevel: 100);

        var played = new List<int>();
        for (var i = 5; i <= Game.MaxLevel; i++)
        {
            played.Add(Game.CurrentLevel);
            Game.QuitLevel();
            AwaitLobby();
            // Quitting must bring the same level back; only IncreaseLevel moves the choice on.
            Assert.Equal(played[^1], Game.CurrentLevel);
            Game.IncreaseLevel();
            Game.LoadLevel();
            AwaitLobby();
        }

        // Sorting removes the order of play and leaves the set: with a MaxLevel of 30 it would be
        // the 26 levels from 5 to 30, with no repeats.
        Assert.Equal(Enumerable.Range(5, Game.MaxLevel - 4), played.Order());
        Assert.Single(World.Scenes.FindAll<LevelManager>());
    }

    [Fact]
    public void A_stored_level_without_a_scene_is_chosen_again()
    {
        WriteAsset(GameManager.ScenePathOf(3), Room());
        // Level 999 has no scene and only level 3 does, so the new choice must be 3 and must be
        // saved.
        BootLevel(999, displayLevel: 3);

        Assert.StartsWith("{\"level\":3,", Store.GetString(Helper.DataLevel));
        Assert.False(Ui.Loading.ActiveSelf);
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_is_reported()
    {
        WriteAsset(GameManager.ScenePathOf(1), "NoSuchComponent: {}");
        Launch();
        Step(5);

        Assert.Single(TakeErrors());
        Assert.Contains("levels/Level1 could not be loaded", Output.ToString());
    }

    [Fact]
    public void Asking_twice_loads_one_level()
    {
        BootRoom();
        Game.LoadLevel();
        Step(2);
        // These requests arrive two frames after the first, before the wait for the lobby, and
        // must not add a second level.
        Game.LoadLevel();
        Game.LoadLevel();
        AwaitLobby();

        Assert.Single(World.Scenes.FindAll<LevelManager>());
    }

    [Fact]
    public void A_load_clears_the_per_level_events_and_spares_the_others()
    {
        BootRoom();
        var heard = new List<string>();
        EventBroker.Instance.OnPutBabyToCrib.Add(null, () => heard.Add("crib"));
        EventBroker.Instance.OnShowEnemy.Add(null, () => heard.Add("enemy"));

        Game.LoadLevel();
        AwaitLobby();
        EventBroker.Instance.EmitPutBabyToCrib();
        EventBroker.Instance.EmitShowEnemy();

        Assert.Equal(["enemy"], heard);
    }
}
