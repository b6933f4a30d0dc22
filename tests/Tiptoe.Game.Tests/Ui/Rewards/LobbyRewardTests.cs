/*
 * Checks the rewards reached from the lobby: lucky wheel, gift box, daily calendar and chest room.
 * Tests seed Store, boot, tap through a screen and read back gold, unlocks and labels. OpenWheel
 * and OpenCalendar boot the game again over the same Store and Clock, so calling them a second
 * time shows what survives a restart. Clock.Advance passes the hours or days of a wait, while Run
 * and Step play the frames of an animation.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class LobbyRewardTests : GameTest
{
    private const string FreeSpin = "LuckyWheel/Panel/FreeSpin";

    private int Gold => Store.GetInt("GOLD");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_wheel_pays_the_slot_under_its_pointer_once_and_the_free_spin_returns_after_seven_hours(int seed)
    {
        Seed = seed;
        OpenWheel();
        Tap(FreeSpin);
        // This tap lands while the wheel turns and must not count, which is why the counter below
        // is 1.
        Tap(FreeSpin);
        Run(1.5f);
        Assert.False(Find("Clock/Wait").Parent!.ActiveSelf);
        Run(1.7f);

        var slots = World.Scenes.FindAll<RewardLuckyWheel>();
        // The slots turn with the wheel, so the one whose up vector points highest is under the
        // pointer. Its place among the slots is also its index in the reward list.
        var top = slots.MaxBy(slot => slot.SceneObject.Up.Y)!;
        var gift = PlayerDataManager.Instance.DataLuckyWheel.ListDataRewrds[slots.IndexOf(top)];
        // Gold must equal Amount whatever the slot holds. For a slot without an item, the fallback
        // to true lets the ownership check pass.
        Assert.Equal((gift.Amount, gift.WheelItem?.IsOwned ?? true, 1), (Gold, true, Store.GetInt("NumberWatchVideoSpin")));
        Assert.Equal(("06H 59M", true), (Find("Clock/Wait").Require<Label>().Text, Find("Clock/Wait").Parent!.ActiveSelf));

        // 6.9 hours leave the wait about six minutes short, and the further 0.1 completes the
        // seven.
        Clock.Advance(TimeSpan.FromHours(6.9));
        Assert.False(FreeSpinIsOfferedAfterRestart());
        Clock.Advance(TimeSpan.FromHours(0.1));
        Assert.True(FreeSpinIsOfferedAfterRestart());
    }

    [Fact]
    public void Each_slot_of_the_wheel_shows_its_picture_at_the_pictures_own_size()
    {
        // Hat 3 is owned before the wheel opens, and at least one slot must then show the coin
        // picture.
        Store.SetInt("DataTypeSkinHAT3", 1);
        OpenWheel();

        var icons = World.Scenes.FindAll<RewardLuckyWheel>().Select(slot => slot.SceneObject.Find("Icon")!.Require<Image>());
        Assert.All(icons, icon => Assert.Equal(icon.Sprite!.Size, icon.Widget.Size));
        Assert.Contains(icons, icon => icon.Sprite == PlayerDataManager.Instance.DataTexture.IconCoinLuckyWheel);
    }

    [Fact]
    public void No_second_spin_starts_while_the_wheel_turns_and_a_milestone_is_handed_over_once()
    {
        // Four stored spins make the next one the fifth, the milestone that hands over hat 7.
        Store.SetInt("NumberWatchVideoSpin", 4);
        OpenWheel();
        Tap("VideoSpin");
        WatchAd();

        Run(1.2f);
        // Showing the wheel again in mid-turn must not free it for another spin, so the count
        // stays at 5.
        Ui.LuckeyWheel.Show(true);
        Tap(FreeSpin);
        Run(2.2f);

        Assert.Equal((5, 1), (Store.GetInt("NumberWatchVideoSpin"), Store.GetInt("DataTypeSkinHAT7")));
        Assert.True(Ui.PopupRewardEndGame.IsShow);

        // The count is still 5 after the restart, yet the milestone must not be handed over again.
        OpenWheel();
        Assert.False(Ui.PopupRewardEndGame.IsShow);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_video_that_pays_after_the_wheel_has_closed_spins_only_if_the_ad_reports_a_reward(int amount, int spins)
    {
        OpenWheel();
        Ui.LuckeyWheel.OnBackPressed();

        // The callback is called directly, as a late ad would do it, after the wheel has closed.
        Ui.LuckeyWheel.OnRewardVideo(amount);

        Assert.Equal(spins, Store.GetInt("NumberWatchVideoSpin"));
    }

    /// <summary>
    /// The first text breaks off inside an object, while the second is well formed but names month
    /// 13, so both reading the text and building the date can fail.
    /// </summary>
    [Theory]
    [InlineData("""{"OpenTime":2,"secondOpen":{"day":99""")]
    [InlineData("""{"OpenTime":2,"secondOpen":{"day":99,"month":13,"year":2026}}""")]
    public void Unreadable_stored_times_start_the_wheel_and_the_gift_anew(string gift)
    {
        Store.SetInt("FreeSpin", 0);
        Store.SetString("TimeSpinFreeWheel", "teatime");
        Store.SetString("DailyGift", gift);

        Assert.True(FreeSpinIsOfferedAfterRestart());
        Assert.True(DailyGift.Instance.IsAvailable());
    }

    [Fact]
    public void The_gift_box_gives_three_gifts_and_then_rests_until_a_day_after_the_second()
    {
        // Counted from the first gift, the four fall at about 0, 300, 900 and 86,700 seconds. The
        // last is thus 86,400 seconds after the second, and its countdown is that of a first gift
        // again.
        foreach (var (wait, countdown) in new[] { (0, "4m 59s"), (300, "9m 59s"), (600, "23h 59m"), (86_400 - 600, "4m 59s") })
        {
            Clock.Advance(TimeSpan.FromSeconds(wait));
            BootRoom();
            var before = Gold;
            Tap("GiftBox/Box");
            Run(0.5f);
            Tap("RewardPopup/Buttons/Claim");
            // The box is resting now, so this tap must bring neither a popup nor more gold than
            // one gift holds.
            Tap("GiftBox/Box");
            RunUntil(() => Find("GiftBox/Box/Text").Require<Label>().Text == countdown, seconds: 1f);

            Assert.InRange(Gold - before, 200, 499);
            Assert.False(Ui.PopupRewardEndGame.IsShow);
        }

        Assert.StartsWith("""{"firstOpen":{"day":3,"month":3,"year":2026,"second":""", Store.GetString("DailyGift"));
    }

    [Fact]
    public void The_gift_boxs_glow_comes_on_as_a_gift_turns_ready_and_is_left_alone_while_one_stays_ready()
    {
        BootRoom();
        var glow = Find("GiftBox/Glow");
        // A gift is ready throughout, so a glow switched off by hand stays off: it is lit when
        // readiness begins, not in each frame.
        glow.SetActive(false);
        Step();
        Assert.False(glow.ActiveSelf);

        Tap("GiftBox/Box");
        Run(0.5f);
        Tap("RewardPopup/Buttons/Claim");
        Step();
        // While no gift is ready the opposite holds, and the next frame puts out a glow that was
        // lit by hand.
        glow.SetActive(true);
        Step();
        Assert.False(glow.ActiveSelf);

        Clock.Advance(TimeSpan.FromSeconds(300));
        Step();
        Assert.True(glow.ActiveSelf);
    }

    [Fact]
    public void The_calendar_pays_once_a_day_doubles_for_a_video_and_hands_over_items()
    {
        OpenCalendar();
        Tap("Calendar/Frame/Buttons/Claim");
        OpenCalendar();
        Assert.False(Find("Calendar/Frame/Buttons/Claim").ActiveSelf);
        Assert.Equal(100, Gold);

        Clock.Advance(TimeSpan.FromDays(3));
        OpenCalendar();
        Tap("Calendar/Frame/Buttons/Double");
        WatchAd();
        // The first claim gave 100 and the doubled second one 2 × 200 + 10, which makes 510. The
        // third hands over a trail, adds no gold and cannot be doubled.
        Assert.Equal(100 + 2 * 200 + 10, Gold);

        Clock.Advance(TimeSpan.FromDays(1));
        OpenCalendar();
        Assert.False(Find("Calendar/Frame/Buttons/Double").ActiveSelf);
        Tap("Calendar/Frame/Buttons/Claim");
        Press(Key.Enter);
        Assert.Equal((510, 3), (Gold, Store.GetInt("EQTrail")));
    }

    [Fact]
    public void Keys_open_chests_of_gold_until_a_video_reveals_the_prize_and_leaving_forfeits_the_rest()
    {
        Store.SetInt("KEY", 3);
        BootRoom();
        Run(0.5f);
        var chests = World.Scenes.FindAll<ItemChest>();
        // Three keys open chests 0, 1 and 2. The second tap on chest 0 must not use up a key, and
        // chest 3 finds none left, which raises the dialog. Three chests of 100 to 249 gold give
        // the range 300 to 747.
        foreach (var chest in new[] { 0, 0, 1, 2, 3 })
            Tap(chests[chest]);
        Assert.InRange(Gold, 300, 747);
        Assert.True(PopupDialogCanvas.Instance.SceneObject.ActiveSelf);
        PopupDialogCanvas.Instance.Hide();

        var gold = Gold;
        Tap("MoreKeys");
        WatchAd();
        // With the keys from the video this chest holds the prize, the track's current reward, so
        // gold stays as it was and the track moves on. Leaving then sets the remaining keys to 0.
        Tap(chests[3]);
        Tap("ChestRoom/Frame/Buttons/Leave");

        Assert.Equal((gold, 0), (Gold, Store.GetInt("KEY")));
        Assert.Equal((1, 1), (Store.GetInt("DataTypeSkinHAT2"), Store.GetInt("CurrentRewardEndGame")));
    }

    /// <summary>
    /// Index 0 is a hat with a picture of its own; index 2 is a trail, for which the picture
    /// already in place stays.
    /// </summary>
    [Theory]
    [InlineData(0, "sprites/items/hats/propeller")]
    [InlineData(2, "sprites/icons/gift")]
    public void The_chest_rooms_prize_shows_at_its_own_size_and_a_trail_keeps_the_picture_that_was_there(int index, string picture)
    {
        Store.SetInt("KEY", 3);
        Store.SetInt("CurrentRewardEndGame", index);
        BootRoom();

        var prize = Find("BestPrize").Require<Image>();
        Assert.Equal((picture, prize.Sprite!.Size), (prize.Sprite.ToString(), prize.Widget.Size));
    }

    [Fact]
    public void A_chest_room_without_keys_offers_a_video_and_keeps_the_label_of_its_close_control()
    {
        BootRoom();
        Ui.OpenPopupChestKey(PlayerDataManager.Instance.DataRewardEndGame.Datas[0]);

        Ui.PopupChestKey.SetLayoutKey();

        Assert.Equal(
            (true, true, false, "NO THANKS"),
            (Find("MoreKeys").ActiveSelf, Find("ChestRoom/Frame/Buttons/Done").ActiveSelf, Find("ChestRoom/Frame/Buttons/Leave").ActiveSelf,
                Find("ChestRoom/Frame/Buttons/Leave/Text").Require<Label>().Text));
    }

    private void OpenWheel()
    {
        BootRoom();
        Ui.OpenLuckyWheel();
        Run(1.1f);
    }

    /// <summary>
    /// Asks after a fresh boot, so the answer comes from the stored time and not from a wheel still
    /// in memory.
    /// </summary>
    private bool FreeSpinIsOfferedAfterRestart()
    {
        OpenWheel();
        return Find(FreeSpin).Require<Button>().Interactable;
    }

    private void OpenCalendar()
    {
        WriteAsset(GameManager.ScenePathOf(1), Room());
        Boot();
        Ui.OpenDailyReward();
        Run(0.5f);
    }
}
