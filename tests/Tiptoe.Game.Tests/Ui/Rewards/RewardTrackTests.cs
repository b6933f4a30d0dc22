using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class RewardTrackTests : GameTest
{
    private const string Claim = "RewardPopup/Buttons/JustClaim";

    private (int Index, int Wins) Track => (Store.GetInt("CurrentRewardEndGame"), Store.GetInt("ProcessReceiveEndGame"));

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
        Level.EndGame(LevelResult.Win);
        RunUntil(() => Ui.UiWin.IsShow);

        Tap(Ui.UiWin.btnCollectGold);
        RunUntil(() => Ui.PopupRewardEndGame.IsShow);
        Run(1.6f);
        Tap(Claim);

        Assert.Equal(((1, 0), 1, GameState.END_GAME), (Track, Store.GetInt("DataTypeSkinHAT2"), State));
    }

    [Theory]
    [InlineData(-7, "50%", 1)]
    [InlineData(7, "100%", 0)]
    public void A_damaged_win_count_is_read_as_the_nearest_count_that_the_reward_can_hold(int stored, string percent, int wins)
    {
        Store.SetInt("ProcessReceiveEndGame", stored);
        PlayRoom();

        Win();

        Assert.Equal(((0, wins), percent), (Track, Text("RewardTrack/Progress/Text")));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Declining_a_trail_skips_it_only_if_the_remote_flag_says_so(bool skips, int moved)
    {
        WriteServices($$"""{ "remote": { "next_reward_end_game_user_lose_it": {{(skips ? "true" : "false")}} } }""");
        Store.SetInt("CurrentRewardEndGame", 2);
        Store.SetInt("ProcessReceiveEndGame", 2);
        PlayRoom();
        Win();

        Tap("RewardPopup/Buttons/Decline");

        Assert.Equal((2 + moved, 0), Track);
        Assert.False(Store.Has("Trail2"));
    }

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
    public void A_trial_skin_and_the_reward_of_the_same_win_are_both_handed_over_and_the_track_moves_once()
    {
        Store.SetInt("ProcessReceiveEndGame", 1);
        PlayRoom(Room("- { use: templates/pickups/lucky-box, at: [6, 0], LuckyBox: { type: Skin, id: 4 } }"));
        WalkUntil(() => new(6f, 0f, 0f), () => (int)Player.SkinChanger.Skin == 4);
        Run(3f);
        Win();

        Assert.Equal("NEW SKIN", Text("RewardPopup/Ribbon/Title"));
        Tap(Claim);
        Assert.Equal((0, 0), Track);
        Run(1.6f);
        Assert.Equal("NEW ITEM", Text("RewardPopup/Ribbon/Title"));
        Tap(Claim);

        Assert.Equal((1, 0), Track);
        Assert.Equal((4, 2), (Store.GetInt("DataEquipSkinSKIN"), Store.GetInt("DataEquipSkinHAT")));
    }

    [Fact]
    public void Declining_a_trial_trail_leaves_the_track_where_the_win_put_it()
    {
        PlayRoom();
        Box(LuckyBox.GiftType.Trail, id: 1).Equip();
        Win();

        Tap("RewardPopup/Buttons/Decline");

        Assert.Equal(((0, 1), false), (Track, Store.Has("Trail1")));
    }

    [Fact]
    public void A_box_of_gold_holds_the_game_says_what_it_pays_and_pays_it_again_for_a_video()
    {
        PlayRoom();
        Clock.Advance(TimeSpan.FromSeconds(21));

        Box(LuckyBox.GiftType.Coin).Equip();
        Run(0.5f);
        Assert.Equal(("+100", 100), (Text("ExtraGold/Amount"), Store.GetInt("GOLD")));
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
    public void The_older_screen_counts_a_win_as_it_opens_and_stays_open_under_the_reward()
    {
        Store.SetInt("CurrentRewardEndGame", 2);
        Store.SetInt("ProcessReceiveEndGame", 2);
        BootRoom();
        var older = World.Assets.Template("templates/ui/rewards/older-track").Instantiate(Find("Modals")).Require<PopupShowRewards>();

        older.Show(true);
        Run(1.2f);

        Assert.True(older.IsShow && Ui.PopupRewardEndGame.IsShow);
        var picture = Find("OlderRewardTrack/Holder/Picture").Require<Image>();
        Assert.Same(PlayerDataManager.Instance.DataTexture.GetIconTrail(2), picture.Sprite);
    }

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

    private static LuckyBox Box(LuckyBox.GiftType type, int id = 0) => SceneObject.Create("Box").Add(new LuckyBox { type = type, id = id });

    private string Text(string path) => Find(path).Require<Label>().Text;

    private void Win()
    {
        Level.EndGame(LevelResult.Win);
        Run(2.5f);
    }
}
