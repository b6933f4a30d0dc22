using Tiptoe.Game.Services;

namespace Tiptoe.Game.Core;

// The banner, and the gate that paces every interstitial.
public sealed partial class GameManager
{
    private const int BannerId = 1;
    private const int DefaultFirstLevelWithInterstitials = 3;
    private static readonly TimeSpan InterstitialGap = TimeSpan.FromSeconds(20);

    private DateTimeOffset cappedTime;

    /// <summary>Whether it is too soon, by the wall clock, after the last interstitial or after start-up.</summary>
    public bool IsCapping => Time.UtcNow - cappedTime < InterstitialGap;

    public void LoadBannerAds()
    {
        if (!PlayerDataManager.IsNoAds())
            AdManager.Instance.ShowBanner(BannerId);
    }

    public bool ShowInterAds(string placement) =>
        !PlayerDataManager.IsNoAds() && AdManager.Instance.ShowInterstitial(placement, (int)AdEnums.ShowType.INTERSTITIAL);

    /// <summary>The pacing gate. A request that passes counts against the gap even when there turns out to be no ad.</summary>
    public bool ShowInterAdsEndGame(string placement)
    {
        var firstLevel = VantorRemoteConfig.GetIntConfig("config_level_start_show_inter_ads", DefaultFirstLevelWithInterstitials);
        if (DataLevel.DisplayLevel < firstLevel || PlayerDataManager.IsNoAds() || IsCapping)
            return false;

        cappedTime = Time.UtcNow;
        InputManager.ResetMoveJoystick();
        return ShowInterAds(placement);
    }
}
