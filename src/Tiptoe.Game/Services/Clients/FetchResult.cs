namespace Tiptoe.Game.Services;

/// <summary>The end of a fetch. The time is that of the fetch or, if it was throttled, that at which the throttling ends.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTimeOffset Time);
