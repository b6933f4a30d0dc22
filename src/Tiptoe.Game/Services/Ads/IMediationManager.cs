namespace Tiptoe.Game.Services;

/// <summary>What the ad facade needs of a mediation service.</summary>
public interface IMediationManager
{
    void Init();
    bool IsLoadInterstitial();
    void LoadInterstitial();
    void ShowInterstitial(string placement);
    bool IsLoadRewardedAd();
    void LoadRewardedAd();
    void ShowRewardedAd(string placement);
    void HideBanner();
    bool ShowBanner();

    /// <summary>Makes the interstitial that is being shown pay the pending reward when it closes.</summary>
    void SetInterBackup();
}
