namespace Tiptoe.LocalServices;

/// <summary>Makes the local services misbehave as real ones do.</summary>
public sealed class ServiceSwitches
{
    /// <summary>The device reports no network. The real network is never asked.</summary>
    public bool Offline { get; set; }

    /// <summary>No ad of any kind loads.</summary>
    public bool NoFill { get; set; }

    /// <summary>No rewarded video loads, so that an interstitial has to stand in.</summary>
    public bool NoVideo { get; set; }

    /// <summary>Ads load, but fail when they are to be shown.</summary>
    public bool FailToShow { get; set; }

    /// <summary>The analytics backend fails its dependency check.</summary>
    public bool NoBackend { get; set; }

    public float WebTimeoutSeconds { get; set => field = Math.Clamp(value, 0f, 600f); } = 15f;
}
