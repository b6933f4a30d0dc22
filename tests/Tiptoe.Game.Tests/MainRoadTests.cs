/*
 * Walks a player through whole games in a launched program: being caught, reviving, winning,
 * collecting gold and starting again from the save. The tests act through taps, keys and the
 * stick, and the helpers wait for a screen or a game state before each next act. Revive expects a
 * lost level and leaves the game in its revived state, and ReachTheElevator relies on that to try
 * again after each loss.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests;

public sealed class MainRoadTests : GameTest
{
    [Fact]
    public void A_new_player_is_caught_revives_wins_and_finds_the_progress_there_after_a_restart()
    {
        WriteAsset(GameManager.ScenePathOf(2), Room());
        Launch(skipStartup: false);
        Run(0.5f);
        Tap("Agree");
        AwaitLobby();
        Run(1f);
        Assert.Equal("LEVEL 1", Ui.UiMainLobby.txtCurrentLevel.Text);

        Press(Key.W);
        Assert.Equal(GameState.IN_GAME, State);
        AssertStickSteersAsSeen();

        var guard = Level.Characters.First(character => character.Role.IsAdult());
        // The target is worked out anew as the walk goes on, so it stays three units ahead of the
        // guard even if the guard moves or turns.
        WalkUntil(() => guard.Position + guard.SceneObject.Forward * 3f, () => State == GameState.END_GAME);
        Assert.Equal(LevelResult.Lose, Level.Result);
        Revive();
        AssertStickSteersAsSeen();

        ReachTheElevator();
        RunUntil(() => Ui.UiWin.IsShow);
        var goldBefore = Game.Profile.GetGold();
        Run(1.5f);
        Tap(Ui.UiWin.btnX3Coin);
        AwaitLobby();
        var gold = Game.Profile.GetGold();
        Assert.True(gold >= goldBefore + Constants.GOLD_WIN);

        // The second boot has to take gold and level from what was stored, as the tuple below
        // compares them with the values read before it.
        Boot();
        Assert.Equal((gold, 2, "LEVEL 2"), (Game.Profile.GetGold(), Game.CurrentLevel, Ui.UiMainLobby.txtCurrentLevel.Text));
        Assert.Equal("", Output.ToString());
    }

    [Fact]
    public void A_played_level_is_written_to_the_analytics_file_in_order()
    {
        PlayRoom();
        HoldStick(Vector2.UnitX);
        Step(5);
        Level.EndGame(LevelResult.Lose);
        Game.Revive();
        RunUntil(() => State == GameState.IN_GAME);
        HoldStick(Vector2.UnitY);
        Level.EndGame(LevelResult.Win);

        var written = File.ReadLines(Path.Combine(Folder, "analytics.jsonl"))
            .Select(line => (string)System.Text.Json.Nodes.JsonNode.Parse(line)!["event"]!)
            .Except(["user_property", "session_start"]);
        Assert.Equal(["ad_impression_mediation", "tap_to_play", "first_use_joystik", "level_lose_001", "level_win_001"], written);
        // Except yields distinct names, so a repeat would have vanished from the list above; the
        // stick was held twice, and the unfiltered names show whether the event was too.
        Assert.Single(EventNames, "first_use_joystik");
    }

    private void Revive()
    {
        RunUntil(() => Ui.UiLose.IsShow);
        Run(0.5f);
        Tap(Ui.UiLose.btnRevive);
        RunUntil(() => State == GameState.REVIVE);
        Step(2);
    }

    // It walks straight through the cones, and leans on the first level's free revives.
    private void ReachTheElevator()
    {
        var elevator = Find("elevator");
        for (var tries = 0; tries < 5; tries++)
        {
            // Both a loss and a win end the game, so the result has to be read afterwards to tell
            // them apart.
            WalkUntil(() => elevator.Position + elevator.Forward, () => State == GameState.END_GAME);
            if (Level.Result == LevelResult.Win)
                return;
            Revive();
        }

        Assert.Fail("The elevator was never reached.");
    }

    private void AssertStickSteersAsSeen()
    {
        var direction = new Vector2(1f, -1f).Normalized;
        var start = Player.Position;
        HoldStick(direction);
        Run(0.1f);
        // Measuring starts a tenth of a second into the push, which keeps the first moments of
        // turning out of the direction; start serves the failure message alone.
        var from = Player.Position;
        Run(0.15f);
        ReleaseStick();

        var camera = Game.MainCamera.Camera;
        var onScreen = (camera.WorldToScreenPoint(Player.Position) - camera.WorldToScreenPoint(from)).AsVector2();
        // A dot product above 0.6 allows about 53 degrees of deviation. Moving straight to the
        // right gives 0.71 and passes, while moving the opposite way gives -1.
        Assert.True(Vector2.Dot(onScreen.Normalized, direction) > 0.6f, $"Went from {start} to {Player.Position}: {onScreen} on screen.");
    }
}
