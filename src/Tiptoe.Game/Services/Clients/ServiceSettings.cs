namespace Tiptoe.Game.Services;

/// <summary>Identifiers, addresses and keys that come from configuration. Keys and unit ids are never logged.</summary>
public sealed class ServiceSettings
{
    public string PackageName { get; init; } = "com.example.tiptoe";
    public string PromotionPackageName { get; init; } = "com.example.tiptoe";
    public string MediationAppKey { get; init; } = "";
    public string AttributionDevKey { get; init; } = "";

    /// <summary>The units of the app-open waterfall, best first: always as many as it has steps.</summary>
    public IReadOnlyList<string> AppOpenAdUnits { get; init; } = ["first", "second", "third"];

    /// <summary>Scheme, host and port of the promotion server. While an address is empty, no request is made to it.</summary>
    public string PromotionServer { get; init; } = "";

    public string RevenueEndpoint { get; init; } = "";
    public string KitServer { get; init; } = "";
    public string SandboxKitServer { get; init; } = "";
}
