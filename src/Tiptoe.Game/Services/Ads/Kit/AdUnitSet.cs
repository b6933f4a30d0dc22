namespace Tiptoe.Game.Services;

/// <summary>An app's identifiers with one ad network.</summary>
public sealed record AdUnitSet(string AppId, string BannerAdUnit, string InterstitialAdUnit, string RewardedAdUnit);
