/*
 * Serves interstitials, rewarded videos and a banner from one demo screen, and answers through
 * events rather than return values. Interstitial and banner loads share Load, which posts a
 * success or fails after a wait. Both full-screen kinds share Show, which passes on the screen's
 * opened and closed callbacks. A rewarded video needs no load: it is available once Initialize has
 * completed, as long as the switches allow it.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>A mediation service that always has a demo ad to show, unless a switch says otherwise.</summary>
internal sealed class DemoMediation(DemoAdScreen screen, ServiceSwitches switches) : IMediationClient
{
    /// <summary>The game asks again as soon as a load has failed, so failing takes a while.</summary>
    private const float SecondsToFail = 1f;

    private bool isInitialized;
    private bool isLoadingInterstitial;
    private bool isLoadingBanner;

    public SceneEvent Initialized { get; } = new();
    public SceneEvent<AdImpression> ImpressionReady { get; } = new();
    public SceneEvent<AdEvent> RewardedEvents { get; } = new();
    public SceneEvent<AdEvent> InterstitialEvents { get; } = new();
    public SceneEvent<AdEvent> BannerEvents { get; } = new();
    public bool IsInterstitialReady { get; private set; }
    public bool IsRewardedVideoAvailable => isInitialized && HasFill && !switches.NoVideo;
    public bool HasConsent { get; private set; }

    private bool HasFill => !switches.NoFill && !switches.Offline;

    public void InitializeAdQuality(string appKey) => Log.Info("demo ads need no quality checks");

    public void SetPaused(bool isPaused) => Log.Info(isPaused ? "demo ads paused" : "demo ads resumed");

    public void Initialize(MediationSetup setup)
    {
        HasConsent = setup.HasConsent;
        World.Current.Post(() =>
        {
            // Set before the event, so a handler of Initialized that asks for
            // IsRewardedVideoAvailable already gets the new answer.
            isInitialized = true;
            Initialized.Raise();
        });
    }

    public void LoadInterstitial()
    {
        // A request made while one is loading or ready is dropped without any event, so a caller
        // must not wait for a result from it.
        if (isLoadingInterstitial || IsInterstitialReady)
            return;

        isLoadingInterstitial = true;
        Load(InterstitialEvents, isLoaded => (IsInterstitialReady, isLoadingInterstitial) = (isLoaded, false));
    }

    public void LoadBanner()
    {
        if (isLoadingBanner || screen.IsBannerShown)
            return;

        isLoadingBanner = true;
        Load(BannerEvents, isLoaded =>
        {
            (screen.IsBannerShown, isLoadingBanner) = (isLoaded, false);
            if (isLoaded)
                ReportImpression("banner", "");
        });
    }

    public void HideBanner() => screen.IsBannerShown = false;

    public void ShowInterstitial(string placement) => Show(
        IsInterstitialReady, InterstitialEvents, "Back to the game in a moment",
        opened: () =>
        {
            // Readiness is given up when the ad opens, not when it is asked for, so a show that
            // fails leaves the interstitial ready for another try.
            IsInterstitialReady = false;
            ReportImpression("interstitial", placement);
        });

    public void ShowRewardedVideo(string placement) => Show(
        IsRewardedVideoAvailable, RewardedEvents, "Your reward is on its way",
        opened: () => ReportImpression("rewardedvideo", placement),
        watched: () => RewardedEvents.Raise(new(AdEventKind.Rewarded)));

    private void Load(SceneEvent<AdEvent> events, Action<bool> ended)
    {
        // Fill is judged once, as the load starts: a switch changed during the failing second does
        // not alter the result.
        if (HasFill)
            World.Current.Post(() => End(new(AdEventKind.Loaded)));
        else
            Tweens.DelayRealSeconds(screen, SecondsToFail, () => End(new(AdEventKind.LoadFailed, "no fill")));

        void End(AdEvent result)
        {
            // State changes before the event goes out. A handler of Loaded thus finds the ad
            // ready, and a handler of LoadFailed can ask for a new load at once without being
            // turned away by the loading flag.
            ended(result.Kind == AdEventKind.Loaded);
            events.Raise(result);
        }
    }

    private void Show(bool isReady, SceneEvent<AdEvent> events, string caption, Action opened, Action? watched = null)
    {
        // A failed show ends in ShowFailed alone, with neither callback run. TryShow also refuses
        // while an app-open ad covers the same screen.
        if (!isReady || switches.FailToShow || !screen.TryShow(caption, OnOpened, OnClosed))
            World.Current.Post(() => events.Raise(new(AdEventKind.ShowFailed, "the ad cannot be shown")));

        void OnOpened()
        {
            opened();
            events.Raise(new(AdEventKind.Opened));
        }

        void OnClosed()
        {
            // The reward goes out before Closed, so a listener that settles up on Closed already
            // knows of it. Interstitials pass no watched action and go straight to Closed.
            watched?.Invoke();
            events.Raise(new(AdEventKind.Closed));
        }
    }

    private void ReportImpression(string unit, string placement) =>
        ImpressionReady.Raise(new("demo", unit, 0, placement, "", $"demo_{unit}", ""));
}
