/*
 * Checks what is reported and kept on disk: analytics events, ad revenue, the size of the journal,
 * scheduled notifications and cached flags. The tests call the reporting methods directly on a
 * launched or booted game and then read the events, the store or the files in the test's folder.
 */
using System.Text.Json;
using Tiptoe.Game.Services;
using Tiptoe.LocalServices;

namespace Tiptoe.Game.Tests.Services;

public sealed class ReportingTests : GameTest
{
    /// <summary>What the log says when the analytics backend cannot start.</summary>
    internal const string MissingDependency = "a dependency of analytics is missing";

    [Fact]
    public void A_once_only_event_that_came_too_early_gets_another_chance()
    {
        Launch();
        Collect(1);
        Step(5);
        // The first call came before events could be sent and was not counted as done, so level 2
        // gets both reports. Level 3 adds none, because each event has by then been sent once.
        Collect(2);
        Collect(3);

        var finds = EventNames.Where(name => name.StartsWith("collect"));
        Assert.Equal(["collect_rain_bow_first_lvl_2", "collect_rain_bow_second_lvl_2"], finds);

        static void Collect(int level)
        {
            Analytics.LogLevelCollectRainBowTheFirst(level);
            Analytics.LogLevelCollectRainBowTheSecond(level);
        }
    }

    [Fact]
    public void A_failed_dependency_check_is_an_error_and_keeps_every_event_back_for_the_run()
    {
        WriteServices("""{"switches":{"noBackend":true}}""");
        IsExpectedError = error => error.Contains(MissingDependency, StringComparison.Ordinal);
        BootRoom();
        Analytics.LogTapToPlay();
        Analytics.LogEndGameWin(1);

        // Three events are held back in all, but the failed check is logged as one error and not
        // once per event.
        Assert.Single(TakeErrors());
        Assert.DoesNotContain(EventNames, name => name is "tap_to_play" or "level_win_001" or "user_property");
    }

    [Fact]
    public void Small_revenue_adds_up_until_it_is_worth_reporting()
    {
        BootRoom();
        var impression = new ImpressionData("NZ", "network", "unit", "lobby", 0.4, "banner");
        // 0.4 is kept in the store and not reported. The next 0.7 brings the sum to 1.1, which
        // goes out as one event and sets the stored sum back to 0.
        AnalyticsRevenueAds.SendEventThreshold(impression, AdFormat.Banner);
        Assert.Equal(0.4f, Store.GetFloat("revenueAdBanner"));
        AnalyticsRevenueAds.SendEventThreshold(impression with { Revenue = 0.7 }, AdFormat.Banner);

        var report = Assert.Single(Events, entry => (string?)entry["event"] == "ad_impression_threshold");
        Assert.Equal(1.1, (double)report["value"]!, 0.0001);
        Assert.Equal(0f, Store.GetFloat("revenueAdBanner"));
    }

    [Fact]
    public void A_journal_never_grows_past_two_bounded_files()
    {
        Launch();
        // Forty messages of a tenth of the limit make four full files, so older ones have to be
        // dropped for two to remain.
        for (var i = 0; i < 40; i++)
            Logger.Log(new('x', Journal.LargestFile / 10));

        var files = new DirectoryInfo(Folder).GetFiles("breadcrumbs*");
        Assert.Equal(2, files.Length);
        // The margin of a fifth leaves room for the entry that crosses the limit.
        Assert.All(files, file => Assert.InRange(file.Length, 1, Journal.LargestFile * 1.2));
    }

    [Fact]
    public void Each_channel_keeps_one_reminder_a_day_after_its_last_renewal()
    {
        BootRoom();
        Assert.Equal(["channel_open_app"], Schedule().Keys);

        NotificationManager.Instance.SendNotiLuckyWheel();
        Clock.Advance(TimeSpan.FromHours(5));
        NotificationManager.Instance.SendNotiLuckyWheel();
        // Taken after the second renewal. Had the first one stood, the reminder would be due five
        // hours earlier.
        var due = Time.LocalNow.AddHours(24);
        BootRoom();

        Assert.Equal((2, due), (Schedule().Count, Schedule()["channel_lucky"].FireTime));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("true", false)]
    [InlineData("yes", false)]
    [InlineData("", false)]
    public void A_cached_local_flag_is_on_for_the_whole_number_one_alone(string entry, bool isOn)
    {
        Store.SetString("CONFIG_CACHED", JsonSerializer.Serialize(new Dictionary<string, string> { ["flag"] = entry }));
        BootRoom();

        // The default is true, so each false must come from the cached entry, and even the text
        // "true" counts as off.
        Assert.Equal(isOn, VantorRemoteConfig.LocalBoolConfig("flag", defaultVal: true));
    }

    /// <summary>
    /// Reads the schedule back from its file, so the tests see what was written to disk and not
    /// what the manager holds in memory.
    /// </summary>
    private Dictionary<string, Notification> Schedule() => JsonSerializer.Deserialize<Dictionary<string, Notification>>(
        File.ReadAllText(Path.Combine(Folder, NotificationSchedule.FileName)))!;
}
