/*
 * Checks how requests for rewarded ads and interstitials are answered, paid for, reported and
 * spaced out. Most tests boot a room with certain service switches, ask for an ad, let it run or
 * watch it, and then compare the answer with the sum in paid. The answer comes back at once,
 * whereas the payment arrives later through a callback, so the two are checked apart. Where the
 * demo ads cannot produce a situation, VanishingAds takes the place of the mediation.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;
using Tiptoe.LocalServices;

namespace Tiptoe.Game.Tests.Services;

public sealed class AdTests : GameTest
{
    private const string Placement = "video_test";

    /// <summary>
    /// Sums the amounts handed to the reward callback. The test framework makes a new instance for
    /// each test case, so it starts at zero.
    /// </summary>
    private int paid;

    [Theory]
    [InlineData("{}", RewardAdStatus.ShowVideoReward, 1, "event_watch_video video_test")]
    [InlineData("""{"noVideo":true}""", RewardAdStatus.ShowInterstitialReward, 1, "Monetize_no_reward")]
    [InlineData("""{"failToShow":true}""", RewardAdStatus.ShowVideoReward, 0, "")]
    [InlineData("""{"offline":true}""", RewardAdStatus.NoInternet, 0, "Monetize_reward_no_internet Monetize_interstitial_no_internet")]
    [InlineData(
        """{"noFill":true}""", RewardAdStatus.NoVideoNoInterstitialReward, 0,
        "Monetize_no_reward Monetize_no_interstitial_is Monetize_no_reward_no_interstitial")]
    public void A_rewarded_request_is_answered_paid_and_reported(string switches, RewardAdStatus answer, int payments, string events)
    {
        WriteServices($$"""{"switches":{{switches}}}""");
        BootRoom();
        // Drops what booting has reported, so that the comparison below sees the events of the
        // request alone.
        Events.Clear();

        Assert.Equal(answer, Request());
        // Nothing may be paid at the moment of asking. The three seconds that follow let the ad
        // run out by itself.
        Assert.Equal(0, paid);
        Run(3f);

        Assert.Equal((payments, false), (paid, Host.Ads.IsShowing));
        Assert.Equal(events, string.Join(' ', EventNames.Where(name => name != "ad_impression_mediation")));
    }

    [Fact]
    public void A_demo_ad_takes_all_input_and_holds_game_time()
    {
        BootRoom();
        Run(1f);
        var time = Time.Now;
        Request();
        // Either of these two inputs would start play if it got through the ad, so a state that is
        // still LOBBY shows that both were held back.
        Tap(Ui.UiMainLobby.BtnPlay);
        Press(Key.W);

        Assert.Equal((GameState.LOBBY, time), (State, Time.Now));
        WatchAd();
        Step();
        Assert.True(Time.Now > time);
    }

    [Theory]
    [InlineData(true, RewardAdStatus.ShowVideoReward, "")]
    [InlineData(false, RewardAdStatus.ShowInterstitialReward, "mark")]
    public void An_ad_that_is_gone_at_the_last_moment_is_answered_as_asked_for_and_reported_missing(
        bool isVideo, RewardAdStatus answer, string calls)
    {
        BootRoom();
        var vanishing = new VanishingAds(isVideo);
        AdManager.Instance.Mediation = vanishing;
        Events.Clear();

        Assert.Equal(answer, Request());
        Assert.Equal(calls, string.Join(' ', vanishing.Calls));
        Assert.Contains(Analytics.Monetize_no_interstitial_is, EventNames);
        Run(3f);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void A_backup_that_fails_to_show_leaves_its_reward_to_the_next_interstitial_that_closes()
    {
        WriteServices("""{"switches":{"noVideo":true,"failToShow":true}}""");
        BootRoom();
        Request();
        Step(3);
        Assert.Equal(0, paid);

        // The reward of the failed backup is still pending, so the next interstitial to close pays
        // it, although it was not asked for as a rewarded ad. The one after that finds nothing
        // pending, and the sum stays at 1.
        Host.Services.Switches.FailToShow = false;
        Game.ShowInterAds("lobby_inter");
        WatchAd();
        Assert.Equal(1, paid);

        Run(2f);
        Game.ShowInterAds("lobby_inter");
        WatchAd();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Loading_by_kind_and_the_back_key_are_not_offered()
    {
        BootRoom();
        Assert.Throws<NotImplementedException>(() => AdManager.Instance.LoadInterstitial(1, isRefresh: false));
        Assert.Throws<NotImplementedException>(() => AdManager.Instance.OnBack());
    }

    [Fact]
    public void The_mediation_client_writes_a_line_for_its_start_and_for_each_impression()
    {
        BootRoom();
        var client = (DemoMediation)OutsideServices.Current.Mediation;
        Log.IsVerbose = true;
        try
        {
            client.Initialized.Raise();
            client.ImpressionReady.Raise(new(null, "banner", null, "lobby", "NZ", "demo_banner", ""));
        }
        finally
        {
            // The flag is static and would otherwise stay on for later tests, even when a Raise
            // throws.
            Log.IsVerbose = false;
        }

        Assert.Contains("mediation: initialisation completed", Output.ToString());
        // The network was passed as null, which a record prints as nothing between the equals sign
        // and the comma.
        Assert.Contains("impression data: AdImpression { AdNetwork = , AdUnit = banner", Output.ToString());
    }

    [Fact]
    public void Without_ads_there_is_no_banner_or_app_open_ad_but_a_backup_still_pays()
    {
        Store.SetInt("NoAds", 1);
        Store.SetInt("showGDPR", 1);
        WriteServices("""{"switches":{"noVideo":true}}""");
        WriteAsset(GameManager.ScenePathOf(1), Room());
        Launch(skipStartup: false);
        // Waits for whichever comes first, an ad or the game manager; the assertion after it then
        // proves that startup got through without an app open ad.
        RunUntil(() => Host.Ads.IsShowing || GameManager.Instance.Exists());
        Assert.False(Host.Ads.IsShowing);
        AwaitLobby();
        Play();
        Assert.Equal((false, RewardAdStatus.NoVideoNoInterstitialReward), (Host.Ads.IsBannerShown, Request()));

        // The request just made found nothing ready. Two steps later the same request is answered
        // with the interstitial.
        Step(2);
        Assert.Equal(RewardAdStatus.ShowInterstitialReward, Request());
        WatchAd();
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Interstitials_keep_twenty_seconds_from_the_start_and_from_each_request_that_passed()
    {
        BootRoom(displayLevel: 3);
        // Each question moves the clock even when it is refused, so 19 and 2 seconds make 21,
        // which is past the limit. After the ad, 15 seconds are too few again.
        Assert.False(AskAfter(19));
        Assert.True(AskAfter(2));
        WatchAd();
        Assert.False(AskAfter(15));

        AdManager.Instance.Mediation = new VanishingAds(isVideo: true);
        // The wait has now reached twenty seconds, but this mediation has no interstitial to
        // offer. The answer is therefore false, and yet the capping is on, as after a request that
        // led to an ad.
        Assert.False(AskAfter(5));
        Assert.True(Game.IsCapping);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"remote":{"config_level_start_show_inter_ads":2}}""", true)]
    [InlineData("""{"remote":{"config_level_start_show_inter_ads":"1.5"}}""", false)]
    [InlineData("""{"remote":{"config_level_start_show_inter_ads":2},"switches":{"noBackend":true}}""", false)]
    public void A_remote_value_moves_the_first_level_with_interstitials(string services, bool shows)
    {
        WriteServices(services);
        IsExpectedError = error => error.Contains(ReportingTests.MissingDependency, StringComparison.Ordinal);
        BootRoom(displayLevel: 2);
        // Thirty seconds are well past the spacing between interstitials, which leaves the level
        // as the deciding condition.
        Assert.Equal(shows, AskAfter(30));
    }

    [Fact]
    public void The_mid_level_break_counts_down_to_an_interstitial_unless_play_ends_first()
    {
        PlayRoom(displayLevel: 3);
        Clock.Advance(TimeSpan.FromMinutes(1));
        InterIngame.Instance.ShowInter();
        Run(1.5f);
        // The count starts from five: after 1.5 seconds one whole second is gone and 4 is shown,
        // and after 5.1 seconds the ad is up.
        Assert.Equal("AD BREAK IN 4", Find("AdBreak/Text").Require<Engine.Widgets.Label>().Text);
        Run(3.6f);
        WatchAd();

        Clock.Advance(TimeSpan.FromMinutes(1));
        InterIngame.Instance.ShowInter();
        // Play ends during the countdown. The 5.2 seconds that follow would have been enough for
        // the ad to appear.
        Level.EndGame(LevelResult.Lose);
        Run(5.2f);
        Assert.Equal((false, false), (Host.Ads.IsShowing, InterIngame.Instance.IsRunning));
    }

    [Fact]
    public void A_second_ad_break_leaves_the_first_counting_to_its_own_end()
    {
        PlayRoom(displayLevel: 3);
        Clock.Advance(TimeSpan.FromMinutes(1));
        InterIngame.Instance.ShowInter();
        Run(3.5f);
        InterIngame.Instance.ShowInter();
        // This makes 5.1 seconds since the first call but only 1.6 since the second. Had the
        // second call restarted the count, no ad would be showing yet.
        Run(1.6f);

        Assert.True(Host.Ads.IsShowing);
    }

    private bool AskAfter(int seconds)
    {
        // Advances the clock without stepping the world, so no game logic runs between two
        // questions.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        return Game.ShowInterAdsEndGame("end_game_win");
    }

    private RewardAdStatus Request() => AdManager.Instance.ShowAdsReward(amount => paid += amount, Placement);

    /// <summary>Has one kind of ad ready when first asked, and never again.</summary>
    private sealed class VanishingAds(bool isVideo) : IMediationManager
    {
        /// <summary>
        /// Counts questions about the available kind only, since &amp;&amp; stops before the
        /// increment for the other kind. The first question sees 0 and gets true, the second sees 1
        /// and gets false.
        /// </summary>
        private int questions;

        public List<string> Calls { get; } = [];

        public bool IsLoadRewardedAd() => isVideo && questions++ == 0;
        public bool IsLoadInterstitial() => !isVideo && questions++ == 0;
        public void ShowInterstitial(string placement) => Calls.Add("interstitial");
        public void ShowRewardedAd(string placement) => Calls.Add("video");
        public void SetInterBackup() => Calls.Add("mark");
        public bool ShowBanner() => true;
        public void Init() { }
        public void LoadInterstitial() { }
        public void LoadRewardedAd() { }
        public void HideBanner() { }
    }
}
