/*
 * Checks how screens open and close, how the wait overlay and a video request time out, which
 * short message wins over another, and how a timed fill ends. The constructor boots a room, so the
 * canvases exist before a test begins. Run moves simulated time, and the asserts stand just before
 * and just after a deadline.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class ScreenBaseTests : GameTest
{
    public ScreenBaseTests() => BootRoom();

    /// <summary>
    /// With both flags set the screen survives: disabling wins over destroying. It ends up inactive
    /// in all three cases, even with neither flag.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void A_screen_announces_each_change_once_and_is_destroyed_only_if_asked(bool destroy, bool disable, bool isGone)
    {
        var layer = SceneObject.Create("Layer");
        var screen = SceneObject.Create("Screen", layer).Add(new UICanvas { isDestroyWhenClosed = destroy, isDisableWhenClosed = disable });
        var heard = new List<string>();
        screen.ActionOpen.Add(null, () => heard.Add("open"));
        screen.ActionClose.Add(null, () => heard.Add("close"));

        screen.Show(true);
        SceneObject.Create("Other", layer);
        // Other has become the last sibling. Showing the open screen again moves it back to the
        // front, at index 1, without a second "open".
        screen.Show(true);
        Assert.Equal(1, screen.SceneObject.SiblingIndex);
        screen.OnBackPressed();
        screen.OnBackPressed();
        Step();

        Assert.Equal(["open", "close"], heard);
        Assert.Equal((isGone, false), (screen.IsDestroyed, screen.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void Showing_the_wait_overlay_again_forgets_the_earlier_time_out()
    {
        var timedOut = new List<int>();
        WaitingCanvas.Instance.Show("", () => timedOut.Add(1), 1f);
        WaitingCanvas.Instance.Show("", () => timedOut.Add(2), 2f);

        // Past the first deadline of 1 second but before the second of 2, so a time-out left from
        // the first call would show here.
        Run(1.5f);
        Assert.True(WaitingCanvas.Instance.isShow);
        Run(1f);

        Assert.False(WaitingCanvas.Instance.isShow);
        Assert.Equal([2], timedOut);
    }

    [Fact]
    public void A_retried_request_gives_up_after_two_seconds_and_says_so_once()
    {
        WriteServices("""{ "switches": { "noFill": true } }""");
        // The constructor has already booted without the services file, so a second boot is needed
        // for the switch to count.
        BootRoom();
        Run(3f);

        VideoRequest.Retried(Ui, "test", () => Assert.Fail("There was no video to pay."));
        Run(1.9f);
        Assert.True(WaitingCanvas.Instance.isShow);
        Run(0.2f);

        Assert.False(WaitingCanvas.Instance.isShow);
        Assert.Equal("No Video!", PopupDialogCanvas.Instance.text.Text);
        // An interstitial is tried in place of the missing video and finds no fill either, hence
        // the second event.
        Assert.Equal(["Monetize_no_reward", "Monetize_no_reward_no_interstitial"], EventNames.Where(name => name.StartsWith("Monetize")));
        Press(Key.Escape);
        Assert.False(PopupDialogCanvas.Instance.isShow);
    }

    [Fact]
    public void A_cheer_replaces_a_warning_but_a_warning_does_not_replace_a_cheer()
    {
        Ui.PlayWarningAdlib("Locked");
        Ui.PlayKillBonusAdlib();
        Ui.PlayNotValidElevAdlib();

        // More green than red marks the cheer, which has replaced the first warning and withstood
        // the second.
        Assert.True(Ui.Adlib.Color.G > Ui.Adlib.Color.R);
        Run(1.3f);
        Assert.False(Ui.Adlib.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_timed_fill_is_left_full_when_it_is_switched_off()
    {
        var image = SceneObject.Create("Cooldown").Add<Image>();

        image.SceneObject.Add<TweenFillAmount>().Tween(4f);
        Run(1f);
        // One second of four fills a quarter. Switching the object off then jumps to full at once,
        // without another step.
        Assert.Equal(0.25f, image.FillAmount, 0.02f);
        image.SceneObject.SetActive(false);

        Assert.Equal(1f, image.FillAmount);
    }
}
