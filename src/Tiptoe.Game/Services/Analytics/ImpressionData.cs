namespace Tiptoe.Game.Services;

/// <summary>One showing of an ad, for the threshold report and the server report.</summary>
public sealed record ImpressionData(
    string CountryCode, string NetworkName, string AdUnitIdentifier, string Placement, double Revenue, string AdFormat);
