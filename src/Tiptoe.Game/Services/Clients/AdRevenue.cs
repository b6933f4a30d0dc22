namespace Tiptoe.Game.Services;

/// <summary>What one showing of an ad earned.</summary>
public sealed record AdRevenue(
    string MonetizationNetwork, MediationNetwork MediationNetwork, double Revenue, string Currency,
    IReadOnlyList<(string Name, string Value)> Parameters);
