/*
 * Lets callers request rewarded, interstitial and banner ads without touching the mediation
 * client; AdManager implements it and registers itself with SdkManager.
 */
namespace Tiptoe.Game.Services;

/// <summary>The ad facade. An ad's id is the number of its <see cref="AdEnums.ShowType"/>.</summary>
public interface IAdsManager
{
    void RegisterInterstitialListener(Action? onOpened, Action? onClosed, Action? onLeavingApplication, Action<int>? onGetReward);
    void LoadInterstitial(int adsId, bool isRefresh);
    bool ShowInterstitial(string placement, int adsId);

    bool ShowInterstitial(
        string placement, int adsId, Action? onOpened, Action? onClosed, Action? onLeavingApplication, Action<int>? onGetReward);

    bool HideInterstitial(int adsId);
    /// <summary>
    /// More than a query in AdManager: a missing ad is requested, and NO_AD invokes the registered
    /// onClosed and answers true.
    /// </summary>
    bool IsInterstitialLoaded(int adsId);
    bool OnBack();
    RewardAdStatus ShowAdsReward(Action<int>? onRewarded, string placement, bool isAutoLog);
    void RegisterBannerListener(Action? onOpened, Action? onClosed, Action? onLeavingApplication);
    bool ShowBanner(int bannerId);
    bool HideBanner(int bannerId);
    int GetBannerWidth();
    int GetBannerHeight();
}
