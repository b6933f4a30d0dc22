namespace Tiptoe.Game.Services;

/// <summary>The ad-break settings of one level.</summary>
public sealed record InfoInterAds(int Level, IReadOnlyList<int> Configs);
