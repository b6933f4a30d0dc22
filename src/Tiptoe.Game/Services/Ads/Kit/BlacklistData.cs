namespace Tiptoe.Game.Services;

/// <summary>How often an ad's link has been shown.</summary>
public readonly record struct BlacklistData(string Url, int Impressions);
