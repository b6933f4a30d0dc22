namespace Tiptoe.Game.Services;

/// <summary>One showing of an ad, as the mediation service reports it.</summary>
public sealed record AdImpression(
    string? AdNetwork, string AdUnit, double? Revenue, string Placement, string Country, string InstanceName, string EncryptedCpm);
