/*
 * Checks that overlapping taps on reward buttons pay a single time. Each test opens a screen,
 * leaves the tapping and the wait for an ad to Hammer, then reads the gold or a counter. Where the
 * two buttons differ, the one under the first finger decides the outcome.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

/// <summary>Two fingers hammer on a reward, or on both ways of taking it, within one frame and in those that follow.</summary>
public sealed class FranticTapTests : GameTest
{
    private int Gold => Store.GetInt("GOLD");

    /// <summary>
    /// Claim pays the day's 100 and Double pays 2 × 100 + 10 = 210, so a second payment of either
    /// kind would show in the sum.
    /// </summary>
    [Theory]
    [InlineData("Claim", "Claim", 100)]
    [InlineData("Double", "Double", 210)]
    [InlineData("Claim", "Double", 100)]
    [InlineData("Double", "Claim", 210)]
    public void The_calendar_pays_once(string first, string second, int gold)
    {
        WriteAsset(GameManager.ScenePathOf(1), Room());
        Boot();
        Ui.OpenDailyReward();

        Hammer($"Calendar/Frame/Buttons/{first}", $"Calendar/Frame/Buttons/{second}");

        Assert.Equal(gold, Gold);
    }

    [Theory]
    [InlineData("JustClaim", "JustClaim", 0)]
    [InlineData("Extra", "Extra", 1000)]
    [InlineData("JustClaim", "Extra", 0)]
    [InlineData("Extra", "JustClaim", 1000)]
    public void The_track_pays_and_moves_once(string first, string second, int gold)
    {
        // One stored win and the one below make the two that the first reward takes, which brings
        // up the popup.
        Store.SetInt("ProcessReceiveEndGame", 1);
        PlayRoom();
        Level.EndGame(LevelResult.Win);
        RunUntil(() => Ui.PopupRewardEndGame.IsShow);

        Hammer($"RewardPopup/Buttons/{first}", $"RewardPopup/Buttons/{second}");

        Assert.Equal((gold, 1), (Gold, Store.GetInt("CurrentRewardEndGame")));
    }

    [Theory]
    [InlineData("FreeSpin", "FreeSpin")]
    [InlineData("VideoSpin", "VideoSpin")]
    [InlineData("FreeSpin", "VideoSpin")]
    [InlineData("VideoSpin", "FreeSpin")]
    public void The_wheel_spins_once(string first, string second)
    {
        BootRoom();
        Ui.OpenLuckyWheel();

        Hammer($"LuckyWheel/Panel/{first}", $"LuckyWheel/Panel/{second}");

        // This counter goes up for a free spin as well as for a video spin.
        Assert.Equal(1, Store.GetInt("NumberWatchVideoSpin"));
    }

    [Fact]
    public void The_gift_box_opens_once()
    {
        BootRoom();

        Hammer("GiftBox/Box", "GiftBox/Box");

        Assert.Equal(1, DailyGift.Instance.OpenTime);
    }

    [Fact]
    public void The_lucky_box_pays_its_extra_once()
    {
        PlayRoom();
        Ui.OpenPopupExtraCoin();

        Hammer("ExtraGold/Buttons/Extra", "ExtraGold/Buttons/Extra");

        Assert.Equal(LuckyBox.Gold, Gold);
    }

    private void Hammer(string first, string second)
    {
        Run(1.6f);
        // The positions are read once, so later frames strike the same spots even if the buttons
        // have gone by then.
        Vector2[] spots = [Find(first, mustBeActive: true).Position.AsVector2(), Find(second, mustBeActive: true).Position.AsVector2()];
        for (var frame = 0; frame < 4; frame++)
        {
            // Both fingers go down before either is lifted, so the two taps overlap within one
            // frame.
            foreach (var (finger, spot) in spots.Index())
                Pointer.Press(spot, finger);
            foreach (var (finger, spot) in spots.Index())
                Pointer.Release(spot, finger);
            Step();
        }

        // A video pays when it ends, so the result is not settled while an ad is showing.
        RunUntil(() => !Host.Ads.IsShowing);
        Step(2);
    }
}
