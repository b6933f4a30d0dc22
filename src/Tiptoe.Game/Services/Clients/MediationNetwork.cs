namespace Tiptoe.Game.Services;

/// <summary>The road by which an ad came.</summary>
public enum MediationNetwork
{
    Mediation,
    AppOpenAds,
}
