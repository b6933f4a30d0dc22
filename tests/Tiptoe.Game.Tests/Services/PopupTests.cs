/*
 * Checks two popups: the one that blocks the game while the device is offline, and the one that
 * asks for a rating. The tests flip service switches or remote values in the running host, let
 * game time pass so that the popup can respond, and read the outcome from active objects,
 * Time.Delta and the store.
 */
using System.Text.Json;
using Tiptoe.Engine.Input;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Tests.Services;

public sealed class PopupTests : GameTest
{
    /// <summary>
    /// Reads the first child because that is what gets switched on and off, while the popup
    /// component itself can be found either way.
    /// </summary>
    private bool IsBlocked => Find<PopupNoInternet>().SceneObject.Children[0].ActiveSelf;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_offline_stops_the_game_and_coming_back_leaves_a_pause_as_it_was(bool isPaused)
    {
        PlayRoom();
        Run(0.5f);
        if (isPaused)
            Press(Key.Escape);
        Host.Services.Switches.Offline = true;
        Run(10f);
        Assert.Equal((true, 0f), (IsBlocked, Time.Delta));

        Host.Services.Switches.Offline = false;
        Run(10f);
        // Time stands still afterwards only if the player had paused before the connection went,
        // so lifting the block must not lift the pause.
        Assert.Equal((false, isPaused), (IsBlocked, Time.Delta == 0f));
    }

    [Fact]
    public void Switching_the_check_off_while_offline_lets_the_game_go_on()
    {
        WriteServices("""{"switches":{"offline":true}}""");
        PlayRoom();
        RunUntil(() => IsBlocked);

        // The device stays offline, so the changed remote value is the one thing that can lift the
        // block.
        Host.Services.Remote["config_check_internet"] = JsonSerializer.SerializeToElement(false);
        Run(10.5f);
        Assert.Equal((false, true), (IsBlocked, Time.Delta > 0f));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(5, 1, 1)]
    public void A_confirmed_rating_is_stored_and_five_stars_lead_to_the_review(int stars, int stored, int reviews)
    {
        BootRoom();
        var recorded = new List<string>();
        Host.DeviceJournal.Written += entry => recorded.Add((string)entry["event"]!);
        PopupRateGame.Instance.Show();
        Run(0.5f);

        if (stars > 0)
            Tap($"Stars/Star{stars}");
        Tap(stars > 0 ? "Frame/Confirm" : "Frame/NoThanks");
        Step(3);

        Assert.Equal((stored, reviews), (Store.GetInt("showRate"), recorded.Count(name => name == "review")));
        Assert.False(PopupRateGame.Instance.IsRunning || Tiptoe.Game.Ui.WaitingCanvas.Instance.IsRunning);
    }

    [Fact]
    public void The_rating_popup_is_left_by_its_own_two_controls_alone()
    {
        BootRoom();
        PopupRateGame.Instance.Show();
        Run(0.5f);
        Press(Key.Escape);
        Step(3);

        var controls = PopupRateGame.Instance.SceneObject.GetAllInChildren<Engine.Widgets.Button>().Select(button => button.SceneObject.Name);
        Assert.True(PopupRateGame.Instance.IsRunning);
        // Confirm is missing from the list as long as no star has been chosen, and Escape has not
        // closed the popup either.
        Assert.Equal(["Star1", "Star2", "Star3", "Star4", "Star5", "NoThanks"], controls);
    }

    [Fact]
    public void A_second_showing_keeps_the_stars_last_chosen_and_offers_no_thanks()
    {
        BootRoom();
        PopupRateGame.Instance.Show();
        Run(0.5f);
        Tap("Stars/Star3");
        Tap("Stars/Star2");
        PopupRateGame.Instance.Hide();
        Step(3);

        PopupRateGame.Instance.Show();
        Step();
        // Each star is compared with the first by its sprite. The last choice was two, so stars 1
        // and 2 look alike and 3 differs, even after hiding and showing again.
        Assert.Equal([true, true, false], new[] { 1, 2, 3 }.Select(index => Star(index) == Star(1)));
        Assert.Equal((false, true), (Find("Frame/Confirm").ActiveSelf, Find("Frame/NoThanks").ActiveSelf));
    }

    private Engine.Graphics.Sprite? Star(int index) => Find($"Stars/Star{index}").Require<Engine.Widgets.Image>().Sprite;
}
