namespace Tiptoe.Game.Services;

/// <summary>The answer to a request for a rewarded video.</summary>
public enum RewardAdStatus
{
    NoInternet,
    ShowVideoReward,

    /// <summary>No video was ready, so an interstitial shows instead and pays when it closes.</summary>
    ShowInterstitialReward,
    NoVideoNoInterstitialReward,
}
