namespace Tiptoe.Game.Services;

/// <summary>The service that serves rewarded videos, interstitials and the banner.</summary>
public interface IMediationClient
{
    SceneEvent Initialized { get; }
    SceneEvent<AdImpression> ImpressionReady { get; }
    SceneEvent<AdEvent> RewardedEvents { get; }
    SceneEvent<AdEvent> InterstitialEvents { get; }
    SceneEvent<AdEvent> BannerEvents { get; }
    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    void InitializeAdQuality(string appKey);
    void Initialize(MediationSetup setup);
    void SetPaused(bool isPaused);
    void LoadInterstitial();
    void ShowInterstitial(string placement);
    void ShowRewardedVideo(string placement);

    /// <summary>Loads the bottom banner, which shows as soon as it is there.</summary>
    void LoadBanner();
    void HideBanner();
}
