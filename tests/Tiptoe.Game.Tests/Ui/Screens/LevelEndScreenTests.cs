/*
 * Checks what a player can do once a level has ended or been paused: collect or multiply the gold,
 * revive, retry, be asked for a rating, or go home. End plays a room under a given level number,
 * ends it with the given result and waits for the screen to come up. The number matters, because
 * on level 1 the multiple and the revive are free and later they cost a video. The last test
 * stands apart and compares the textures of the cheering stage's figures.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class LevelEndScreenTests : GameTest
{
    private static UiWin Win => Ui.UiWin;
    private static UiLose Lose => Ui.UiLose;

    /// <summary>
    /// A win is worth 100, so the needle at 270 gives ×5 and pays 500. The outermost positions,
    /// -200 and 900, both count as ×2.
    /// </summary>
    [Theory]
    [InlineData(-200f, 200)]
    [InlineData(150f, 300)]
    [InlineData(270f, 500)]
    [InlineData(540f, 200)]
    [InlineData(900f, 200)]
    public void The_first_win_pays_the_needles_multiple_for_free_even_off_the_bar(float needle, int gold)
    {
        End(1, LevelResult.Win);
        // A running needle would leave the position set next before the tap reads it.
        Win.forceBar.StopRunning();
        Win.forceBar.handle.AnchoredPosition = new(needle, 0f);
        Step();
        Assert.Equal($"+{gold}", Win.txtValue.Text);
        Assert.False(Win.btnCollectGold.SceneObject.ActiveSelf);

        Tap(Win.btnX3Coin);
        AwaitLobby();

        Assert.Equal(gold, Game.Profile.GetGold());
        Assert.Equal("LEVEL 2", Ui.UiMainLobby.txtCurrentLevel.Text);
    }

    [Fact]
    public void Frantic_taps_and_a_late_video_reward_collect_only_once()
    {
        End(2, LevelResult.Win);

        // The key comes first and pays the plain 100. The tap, the second key and the late
        // callback must then add nothing.
        Press(Key.Enter);
        Tap(Win.btnCollectGold);
        Press(Key.V);
        Win.OnRewardVideo(1);
        AwaitLobby();

        Assert.Equal(100, Game.Profile.GetGold());
    }

    [Fact]
    public void From_the_second_win_the_multiple_costs_a_video_and_the_needle_runs_again_next_time()
    {
        End(2, LevelResult.Win);

        Tap(Win.btnX3Coin);
        // Read after the tap, so the gold paid once the video ends has to match where the needle
        // stood then.
        var promised = Win.forceBar.GetValue() * 100;
        Assert.Equal(0, Game.Profile.GetGold());
        WatchAd();
        AwaitLobby();
        Assert.Equal(promised, Game.Profile.GetGold());

        Ui.OpenUiWin(100);
        // The needle stopped for the last win, so it can be on ×5 at this moment only if opening
        // the screen set it running again.
        Run(0.45f);
        Assert.Equal(5, Win.forceBar.GetValue());
    }

    /// <summary>
    /// The sixth win still asks, but stores 1 in showRate to mark that as the last time.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(3, true, 0)]
    [InlineData(6, true, 1)]
    public void A_rating_is_asked_for_after_the_third_win_and_for_the_last_time_after_the_sixth(int level, bool isAsked, int stored)
    {
        End(level, LevelResult.Win);

        Assert.Equal(isAsked, World.Scenes.Find<PopupRateGame>() is { IsRunning: true });
        Assert.Equal(stored, Store.GetInt("showRate"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_revive_is_free_only_on_the_first_level(int level, bool costsVideo)
    {
        End(level, LevelResult.Lose);

        Tap(Lose.btnRevive);
        Step(2);
        Assert.Equal(costsVideo, Host.Ads.IsShowing);
        RunUntil(() => State == GameState.REVIVE);

        Assert.False(Lose.IsShow);
    }

    [Fact]
    public void Offline_the_revive_says_so_and_the_retry_still_reloads_the_level()
    {
        WriteServices("""{ "remote": { "config_check_internet": false } }""");
        End(2, LevelResult.Lose);
        Host.Services.Switches.Offline = true;

        Tap(Lose.btnRevive);
        Assert.Equal("No Internet!", PopupDialogCanvas.Instance.text.Text);
        Tap(PopupDialogCanvas.Instance.btnClose);
        Tap(Lose.btnRetry);
        AwaitLobby();

        Assert.Equal("LEVEL 2", Ui.UiMainLobby.txtCurrentLevel.Text);
    }

    [Fact]
    public void Home_from_the_pause_leads_to_a_lobby_that_steering_can_start()
    {
        PlayRoom();

        Tap(Ui.PauseButton);
        Tap(Ui.UIPauseGame.HomeBtn);
        AwaitLobby();
        Press(Key.W);

        // Leaving through the pause must also lift it, or the new level would start with time
        // standing still.
        Assert.Equal((GameState.IN_GAME, 1f, false), (State, Time.Scale, Game.IsPause));
    }

    [Fact]
    public void The_cheering_stage_dresses_the_winner_as_equipped_and_the_fans_like_those_at_the_gate()
    {
        BootRoom(Room("- { use: templates/objects/finish-gate, at: [0, 20] }"));
        // The skin is equipped before the stage is switched on, since the winner is to appear in
        // it.
        PlayerDataManager.Instance.SetIdEquipSkin(TypeEquipment.SKIN, 3);

        Find("CheeringStage").SetActive(true);

        Assert.Equal(Game.dataTextureSkin.skinTextures[3].studentTexture, SkinOf("Winner"));
        Assert.Equal((SkinOf("LeftFan"), SkinOf("RightFan")), (SkinOf("FirstFan"), SkinOf("SecondFan")));

        Sprite? SkinOf(string figure) =>
            Find(figure).SelfAndDescendants().First(part => part.Name == "TorsoMesh").Require<Renderer>().Properties.Texture;
    }

    private void End(int level, LevelResult result)
    {
        PlayRoom(displayLevel: level);
        Run(2f);
        Level.EndGame(result);
        Run(2.5f);
    }
}
