/*
 * Puts the services' static state back to its start by replacing or clearing shared instances and
 * letting two classes reset their own fields.
 */
namespace Tiptoe.Game.Services;

/// <summary>The services' share of <see cref="Core.GameStatics"/>.</summary>
internal static class ServiceStatics
{
    public static void Reset()
    {
        SdkManager.Instance = new();
        AppOpenAdManager.Instance = new();
        AdManager.Instance = null!;
        InterIngame.Instance = null!;
        LoadingStartManager.Instance = null;
        MoreGamePanel.Data = null;
        VantorRemoteConfig.Reset();
        AnalyticsRevenueAds.Reset();
    }
}
