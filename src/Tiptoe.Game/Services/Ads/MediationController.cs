using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>Starts the mediation service, keeps an interstitial and the banner loaded, and pays the facade's pending reward.</summary>
public sealed class MediationController : Component, IMediationManager
{
    private const int Reward = 1;
    private static readonly string[] AdUnits = ["rewardedvideo", "interstitial", "banner"];

    private bool isInterBackup;

    private static IMediationClient Client => OutsideServices.Current.Mediation;

    // From the store, because ads start before the save-data manager exists.
    private static bool WantsAds => !PlayerDataManager.HasStoredNoAds;

    public void Init()
    {
        var appKey = OutsideServices.Current.Settings.MediationAppKey;
        Client.InitializeAdQuality(appKey);
        if (WantsAds)
            Client.BannerEvents.Add(this, OnBannerEvent);
        Client.RewardedEvents.Add(this, OnRewardedEvent);

        // Also under the no-ads flag: an interstitial may still stand in for a video, and must pay when it closes.
        Client.InterstitialEvents.Add(this, OnInterstitialEvent);
        Client.Initialize(new(appKey, AdUnits, Consent.IsGiven, TracksNetworkState: true, UsesClientSideCallbacks: true));
    }

    public bool IsLoadInterstitial() => Client.IsInterstitialReady;
    public void LoadInterstitial() => Client.LoadInterstitial();
    public void ShowInterstitial(string placement) => Client.ShowInterstitial(placement);
    public bool IsLoadRewardedAd() => Client.IsRewardedVideoAvailable;
    public void ShowRewardedAd(string placement) => Client.ShowRewardedVideo(placement);
    public void HideBanner() => Client.HideBanner();
    public void SetInterBackup() => isInterBackup = true;

    /// <summary>There is nothing to ask for: the service keeps its videos loaded by itself.</summary>
    public void LoadRewardedAd()
    {
    }

    public bool ShowBanner()
    {
        Client.LoadBanner();
        return true;
    }

    public IEnumerable<Wait> WaitForLoadInterstitialAgain(float time)
    {
        yield return Yielders.Get(time);
        LoadInterstitial();
    }

    public IEnumerable<Wait> WaitForLoadBannerAgain(float time)
    {
        yield return Yielders.Get(time);
        ShowBanner();
    }

    protected override void OnCreate()
    {
        Client.Initialized.Add(this, OnInitialized);
        Client.ImpressionReady.Add(this, OnImpression);
        World.Current.Backgrounded.Add(this, Client.SetPaused);
    }

    private static void PayReward() => AdManager.Instance.OnGetReward?.Invoke(Reward);

    private static void OnImpression(AdImpression impression)
    {
        Log.Info($"impression data: {impression}");
        if (!string.IsNullOrEmpty(impression.AdNetwork))
            AnalyticsRevenueAds.SendEvent(impression);
    }

    private static void OnRewardedEvent(AdEvent adEvent)
    {
        Log.Info($"rewarded video: {adEvent}");
        if (adEvent.Kind == AdEventKind.Rewarded)
            PayReward();
    }

    private void OnInitialized()
    {
        Log.Info("mediation: initialisation completed");
        if (!WantsAds)
            return;

        ShowBanner();
        LoadInterstitial();
    }

    private void OnBannerEvent(AdEvent adEvent)
    {
        Log.Info($"banner: {adEvent}");
        if (adEvent.Kind == AdEventKind.LoadFailed)
            ShowBanner();
    }

    private void OnInterstitialEvent(AdEvent adEvent)
    {
        Log.Info($"interstitial: {adEvent}");
        // A show that fails leaves the mark on: the next interstitial to close pays the reward that is still pending.
        if (adEvent.Kind == AdEventKind.Closed && isInterBackup)
        {
            isInterBackup = false;
            Log.Guard(PayReward, this);
        }

        if (adEvent.Kind is AdEventKind.Closed or AdEventKind.LoadFailed && WantsAds)
            LoadInterstitial();
    }
}
