/*
 * Checks the track of rewards earned by winning levels, the popup that hands them over, and the
 * lucky boxes that lend an item or pay gold. The state is two stored numbers, read together by
 * Track: the index of the current reward and the wins counted towards it. Tests seed them before
 * the room loads, call Win and tap a popup button. Handing a reward over clears the wins at once,
 * while the index waits for the player's choice. The last tests drive PopupShowRewards, an older
 * screen that works on the same numbers.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class RewardTrackTests : GameTest
{
    private const string Claim = "RewardPopup/Buttons/JustClaim";

    private (int Index, int Wins) Track => (Store.GetInt("CurrentRewardEndGame"), Store.GetInt("ProcessReceiveEndGame"));

    /// <summary>
    /// At index 0 one win of two fills 50%. Index 8 lies past the end, so the track returns to 0,
    /// where one win is now one of ten and fills 10%.
    /// </summary>
    [Theory]
    [InlineData(0, "50%")]
    [InlineData(8, "10%")]
    public void A_win_moves_the_bar_and_a_track_that_has_run_out_starts_again_more_slowly(int index, string percent)
    {
        Store.SetInt("CurrentRewardEndGame", index);
        PlayRoom();

        Win();

        Assert.Equal(((0, 1), percent), (Track, Text("RewardTrack/Progress/Text")));
        Assert.False(Ui.PopupRewardEndGame.IsShow);
    }

    [Fact]
    public void The_win_screen_cannot_be_left_while_an_earned_reward_waits_for_its_popup()
    {
        Store.SetInt("ProcessReceiveEndGame", 1);
        PlayRoom(displayLevel: 2);
        // EndGame is called here instead of Win, because the tap on collect has to come before the
        // reward popup is up. That tap must not lead to the lobby, so the state is still END_GAME
        // at the end.
        Level.EndGame(LevelResult.Win);
        RunUntil(() => Ui.UiWin.IsShow);

        Tap(Ui.UiWin.btnCollectGold);
        RunUntil(() => Ui.PopupRewardEndGame.IsShow);
        Run(1.6f);
        Tap(Claim);

        Assert.Equal(((1, 0), 1, GameState.END_GAME), (Track, Store.GetInt("DataTypeSkinHAT2"), State));
    }

    /// <summary>
    /// The first reward takes two wins. From -3 the count becomes -2, shown as -100%; from 4 it
    /// becomes 5, shown as 250%, and the handover sets it to 0 while the index is still 0.
    /// </summary>
    [Theory]
    [InlineData(-3, "-100%", -2, false)]
    [InlineData(4, "250%", 0, true)]
    public void A_win_adds_one_to_whatever_count_is_stored_and_a_count_at_or_past_the_reward_hands_it_over(
        int stored, string percent, int wins, bool handsOver)
    {
        Store.SetInt("ProcessReceiveEndGame", stored);
        PlayRoom();

        Win();

        Assert.Equal(((0, wins), percent, handsOver), (Track, Text("RewardTrack/Progress/Text"), Ui.PopupRewardEndGame.IsShow));
    }

    [Fact]
    public void After_a_hand_over_the_next_win_fills_the_bar_from_empty_while_its_label_counts_down_from_the_last_percent()
    {
        // This win completes the first reward, so the label stands at 100%. The next reward takes
        // three wins, so its first one ends at 33%.
        Store.SetInt("ProcessReceiveEndGame", 1);
        PlayRoom(displayLevel: 2);
        Win();
        Tap(Claim);
        Tap(Ui.UiWin.btnCollectGold);
        AwaitLobby();
        Play();

        Level.EndGame(LevelResult.Win);
        RunUntil(() => Ui.RewardEndgameSection.IsShow);
        Run(0.5f);
        // Halfway through, the two move in opposite directions: the label falls from 100 towards
        // 33 while the fill grows from 0 towards 0.33.
        var (label, fill) = (int.Parse(Text("RewardTrack/Progress/Text").TrimEnd('%')), Find("RewardTrack/Progress/Fill").Require<Image>());
        Assert.InRange(label, 34, 99);
        Assert.InRange(fill.FillAmount, 0.01f, 0.32f);
        Run(1f);
        Assert.Equal("33%", Text("RewardTrack/Progress/Text"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Declining_a_trail_skips_it_only_if_the_remote_flag_says_so(bool skips, int moved)
    {
        WriteServices($$"""{ "remote": { "next_reward_end_game_user_lose_it": {{(skips ? "true" : "false")}} } }""");
        // Index 2 is a trail. Its count is cleared whether or not declining moves the index, so a
        // skipped or kept reward starts from no wins.
        Store.SetInt("CurrentRewardEndGame", 2);
        Store.SetInt("ProcessReceiveEndGame", 2);
        PlayRoom();
        Win();

        Tap("RewardPopup/Buttons/Decline");

        Assert.Equal((2 + moved, 0), Track);
        Assert.False(Store.Has("Trail2"));
    }

    /// <summary>
    /// Extra adds 1000 gold to the hat, whereas Video unlocks the trail and adds no gold.
    /// </summary>
    [Theory]
    [InlineData(0, "Extra", "DataTypeSkinHAT2", 1000)]
    [InlineData(2, "Video", "Trail2", 0)]
    public void A_video_hands_over_the_earned_reward(int index, string button, string unlocked, int extraGold)
    {
        Store.SetInt("CurrentRewardEndGame", index);
        Store.SetInt("ProcessReceiveEndGame", 2);
        PlayRoom();
        Win();

        Tap($"RewardPopup/Buttons/{button}");
        WatchAd();

        Assert.Equal(((index + 1, 0), 1, extraGold), (Track, Store.GetInt(unlocked), Store.GetInt("GOLD")));
    }

    [Fact]
    public void A_trial_skin_opens_first_and_its_claim_moves_the_track_past_the_reward_of_the_same_win()
    {
        // With one win stored, the win below completes the track's first reward as well as
        // offering the borrowed skin, so both want the same popup.
        Store.SetInt("ProcessReceiveEndGame", 1);
        PlayRoom(Room("- { use: templates/pickups/lucky-box, at: [6, 0], LuckyBox: { type: Skin, id: 4 } }"));
        WalkUntil(() => new(6f, 0f, 0f), () => (int)Player.SkinChanger.Skin == 4);
        Run(3f);
        Win();

        Assert.Equal("NEW SKIN", Text("RewardPopup/Ribbon/Title"));
        Tap(Claim);
        Run(1.6f);

        // Claiming skin 4 also settles the track: the index passes the first reward, its hat stays
        // locked and no second popup follows.
        Assert.Equal(((1, 0), false), (Track, Ui.PopupRewardEndGame.IsShow));
        Assert.Equal((4, 0), (Store.GetInt("DataEquipSkinSKIN"), Store.GetInt("DataTypeSkinHAT2")));
    }

    [Fact]
    public void Declining_a_trial_trail_moves_the_track_on_as_the_remote_flag_says()
    {
        PlayRoom();
        Box(LuckyBox.GiftType.Trail, id: 1).Equip();
        Win();

        Tap("RewardPopup/Buttons/Decline");

        // The single win filled half of the first reward, yet declining the trail moves the index
        // on and clears the count.
        Assert.Equal(((1, 0), false), (Track, Store.Has("Trail1")));
    }

    [Fact]
    public void A_trial_item_from_a_lost_level_is_offered_after_the_next_win()
    {
        PlayRoom(Room("- { use: templates/pickups/lucky-box, at: [6, 0], LuckyBox: { type: Skin, id: 4 } }"));
        WalkUntil(() => new(6f, 0f, 0f), () => (int)Player.SkinChanger.Skin == 4);
        Level.EndGame(LevelResult.Lose);
        RunUntil(() => Ui.UiLose.IsShow);
        Assert.False(Ui.PopupRewardEndGame.IsShow);

        // The loss shows no offer. The borrowed skin has to outlast the way back through the lobby
        // and be offered after the win that follows.
        Tap(Ui.UiLose.btnRetry);
        AwaitLobby();
        Play();
        Win();

        Assert.Equal("NEW SKIN", Text("RewardPopup/Ribbon/Title"));
        Tap(Claim);
        Assert.Equal(4, Store.GetInt("DataEquipSkinSKIN"));
    }

    [Fact]
    public void A_box_of_gold_holds_the_game_says_what_it_pays_and_pays_it_again_for_a_video()
    {
        PlayRoom();
        Clock.Advance(TimeSpan.FromSeconds(21));

        Box(LuckyBox.GiftType.Coin).Equip();
        Run(0.5f);
        Assert.Equal(("+100", 100), (Text("ExtraGold/Amount"), Store.GetInt("GOLD")));
        // A frame time of zero shows that the level stands still behind the popup.
        Assert.Equal(0f, Time.Delta);
        Tap("ExtraGold/Buttons/Extra");
        WatchAd();

        Assert.Equal((200, false), (Store.GetInt("GOLD"), Ui.PopupExtraCoin.IsShow));
    }

    [Fact]
    public void A_box_of_speed_starts_the_booster_without_a_video()
    {
        PlayRoom();
        var speed = Player.Speed;

        Box(LuckyBox.GiftType.Speed).Equip();

        Assert.True(Player.Speed > speed);
        Assert.False(Host.Ads.IsShowing);
    }

    [Fact]
    public void The_older_screen_counts_a_win_as_it_opens_stays_open_under_the_reward_and_keeps_its_picture_for_a_trail()
    {
        // Index 2 is the trail. Two stored wins and the one that Show adds make up its three, so
        // the reward popup opens without a level being ended.
        Store.SetInt("CurrentRewardEndGame", 2);
        Store.SetInt("ProcessReceiveEndGame", 2);
        BootRoom();
        var older = World.Assets.Template("templates/ui/rewards/older-track").Instantiate(Find("Modals")).Require<PopupShowRewards>();

        older.Show(true);
        Run(1.2f);

        Assert.True(older.IsShow && Ui.PopupRewardEndGame.IsShow);
        var picture = Find("OlderRewardTrack/Holder/Picture").Require<Image>();
        Assert.Equal(("sprites/icons/gift", picture.Sprite!.Size), (picture.Sprite.ToString(), picture.Widget.Size));
    }

    /// <summary>
    /// Unmarked, a finished track restarts at the first pace, one win of two or 50%, and LoopReward
    /// stays 0. Marked with 1, the same win is one of ten, or 10%.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "50%", 0)]
    [InlineData(0, 1, "10%", 1)]
    public void The_older_screen_starts_a_finished_track_again_unmarked_but_keeps_to_the_slower_pace_once_marked(
        int index, int looped, string percent, int loopedAfter)
    {
        Store.SetInt("CurrentRewardEndGame", index);
        Store.SetInt("LoopReward", looped);
        BootRoom();
        var older = World.Assets.Template("templates/ui/rewards/older-track").Instantiate(Find("Modals")).Require<PopupShowRewards>();

        older.Show(true);
        Run(1.2f);

        Assert.Equal(
            ((0, 1), percent, loopedAfter, false),
            (Track, Text("OlderRewardTrack/Progress/Text"), Store.GetInt("LoopReward"), Ui.PopupRewardEndGame.IsShow));
    }

    /// <summary>
    /// Builds a box outside the level, so that a test can call Equip itself and spare the walk to a
    /// pickup.
    /// </summary>
    private static LuckyBox Box(LuckyBox.GiftType type, int id = 0) => SceneObject.Create("Box").Add(new LuckyBox { type = type, id = id });

    private string Text(string path) => Find(path).Require<Label>().Text;

    private void Win()
    {
        Level.EndGame(LevelResult.Win);
        // Leaves time for the bar to fill and, if a reward is due, for its popup to open.
        Run(2.5f);
    }
}
