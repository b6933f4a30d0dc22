namespace Tiptoe.Game.Services;

/// <summary>The kinds of ad whose revenue is added up apart. The names are part of stored keys.</summary>
public enum AdFormat
{
    RewardedVideo,
    Interstitial,
    Banner,
}
