/*
 * Launches the game with its start-up sequence left in, or boots it on a prepared services file,
 * and checks consent, app open ads and the report on a file that cannot be used. The constructor
 * writes the first room's scene before a test runs. The launch tests drive simulated time and taps
 * until an ad or the lobby appears. A services file has to be written before Boot or Launch; the
 * complaint then stands in Output and the values in force in Host.Services.
 */
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;
using Tiptoe.LocalServices;

namespace Tiptoe.Game.Tests.Services;

public sealed class StartupTests : GameTest
{
    public StartupTests() => WriteAsset(GameManager.ScenePathOf(1), Room());

    private static bool HasConsent => ((DemoMediation)OutsideServices.Current.Mediation).HasConsent;

    [Theory]
    [InlineData("Agree", 1, true)]
    [InlineData("Decline", 2, false)]
    public void A_first_launch_asks_for_consent_then_shows_one_ad_and_the_lobby(string button, int stored, bool hasConsent)
    {
        Launch(skipStartup: false);
        Run(8f);
        Assert.False(GameManager.Instance.Exists() || Host.Ads.IsBannerShown);

        Tap(button);
        RunUntil(() => Host.Ads.IsShowing);
        Assert.False(GameManager.Instance.Exists());
        WatchAd();
        // Stops at whichever comes first, a second ad or the game, so that the next line catches a
        // second ad.
        RunUntil(() => Host.Ads.IsShowing || GameManager.Instance.Exists());
        Assert.False(Host.Ads.IsShowing);
        AwaitLobby();
        Assert.Equal((stored, hasConsent, true), (Store.GetInt("agreeGDPR"), HasConsent, Host.Ads.IsBannerShown));
    }

    [Fact]
    public void A_question_left_unanswered_is_not_asked_again_and_is_no_consent()
    {
        // One step is enough for the question to count as asked. The second launch keeps the store
        // and reaches the lobby without a tap.
        Launch(skipStartup: false);
        Step();
        Launch(skipStartup: false);
        AwaitLobby();

        Assert.False(HasConsent);
    }

    [Fact]
    public void After_a_waterfall_without_fill_a_return_to_the_foreground_tries_again()
    {
        Store.SetInt("showGDPR", 1);
        WriteServices("""{"switches":{"noFill":true}}""");
        Launch(skipStartup: false);
        AwaitLobby();
        Run(5f);
        // Ads could be filled again from here, yet five more seconds load none: the waterfall
        // waits for the return to the foreground.
        Host.Services.Switches.NoFill = false;
        Run(5f);
        Assert.False(AppOpenAdManager.Instance.IsAdAvailable);

        var revenue = new List<string>();
        Host.AttributionJournal.Written += entry => revenue.Add((string)entry["monetization_network"]!);
        World.Backgrounded.Raise(false);
        RunUntil(() => Host.Ads.IsShowing);
        WatchAd();
        Run(2f);
        Assert.False(Host.Ads.IsShowing);

        World.Backgrounded.Raise(true);
        Assert.False(Host.Ads.IsShowing);
        World.Backgrounded.Raise(false);
        WatchAd();
        Assert.Equal(["appopenads", "appopenads"], revenue);
    }

    [Theory]
    [InlineData("""{"settings":{"mediationAppKey":"s3cret" """)]
    [InlineData("""{"switches":{"offline":true,"ofline":true}}""")]
    [InlineData("""{"switches":null}""")]
    [InlineData("""{"settings":{"mediationAppKey":s3cret}}""")]
    public void A_broken_services_file_is_reported_without_its_keys_and_the_defaults_serve(string json)
    {
        WriteServices(json);
        Boot();

        Assert.Contains("services.json is ignored: line 1", Output.ToString());
        Assert.DoesNotContain("s3cret", Output.ToString());
        // The second case asks for offline beside a misspelt switch, so this shows that one
        // mistake discards the whole file, valid entries included.
        Assert.False(Host.Services.Switches.Offline);
    }

    [Theory]
    [InlineData("""["first", "second"]""", 2)]
    [InlineData("""["first", "second", "third", "fourth"]""", 4)]
    public void An_app_open_waterfall_of_other_than_three_units_is_a_mistake_in_the_services_file(string units, int count)
    {
        // With three dollar signs only triple braces interpolate, so the single braces stay
        // literal JSON.
        WriteServices($$$"""{"settings":{"appOpenAdUnits":{{{units}}}},"switches":{"offline":true}}""");
        Boot();

        Assert.Contains($"services.json is ignored: settings.appOpenAdUnits names {count} units", Output.ToString());
        Assert.False(Host.Services.Switches.Offline);
    }

    [Theory]
    [InlineData("pipe", "it is not a regular file")]
    [InlineData("endless device", "it is not a regular file")]
    [InlineData("too large", "it is larger than")]
    [InlineData("folder", "it is not a regular file")]
    public async Task A_services_file_that_is_not_a_bounded_regular_file_is_ignored_in_one_line(string kind, string reason)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var file = Path.Combine(Folder, ServicesFile.FileName);
        switch (kind)
        {
            case "pipe": System.Diagnostics.Process.Start("mkfifo", [file]).WaitForExit(); break;
            case "endless device": File.CreateSymbolicLink(file, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(file); break;
            // Braces around 2 << 20 = 2,097,152 spaces are still valid JSON, which leaves the size
            // as the only reason to refuse the file.
            default: File.WriteAllText(file, $"{{{new string(' ', 2 << 20)}}}"); break;
        }

        // Opening a pipe without a writer blocks and /dev/zero never ends, so a boot that read
        // either would hang. The time limit turns that into a failure.
        await Task.Run(Boot).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Single(Output.ToString().Split('\n'), line => line.Contains($"services.json is ignored: {reason}"));
        Assert.False(Host.Services.Switches.Offline);
    }
}
