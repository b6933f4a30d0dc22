namespace Tiptoe.Game.Services;

/// <summary>
/// The clients of everything beyond the game, which the host supplies. Unless a client says otherwise,
/// its results arrive on the main thread and on a later frame than the request.
/// </summary>
public sealed record OutsideServices
{
    public static OutsideServices Current { get; set; } = null!;

    public required ServiceSettings Settings { get; init; }
    public required IMediationClient Mediation { get; init; }
    public required IAppOpenAdClient AppOpenAds { get; init; }
    public required IAnalyticsClient Analytics { get; init; }
    public required IRemoteConfigClient RemoteConfig { get; init; }
    public required IAttributionClient Attribution { get; init; }
    public required INotificationClient Notifications { get; init; }
    public required IReviewClient Review { get; init; }
    public required IDeviceClient Device { get; init; }
    public required IWebClient Web { get; init; }
    public required IMediaClient Media { get; init; }
}
