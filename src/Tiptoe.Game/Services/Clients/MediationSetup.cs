namespace Tiptoe.Game.Services;

/// <summary>What the mediation service is started with.</summary>
public sealed record MediationSetup(
    string AppKey, IReadOnlyList<string> AdUnits, bool HasConsent, bool TracksNetworkState, bool UsesClientSideCallbacks)
{
    public override string ToString() => nameof(MediationSetup);
}
