/*
 * Turns ad impressions into revenue reports. SendEvent passes a mediation impression on at once,
 * both to analytics and to attribution. SendEventThreshold keeps a running sum per AdFormat in
 * SettingsStore and reports it when due, while SendEventServer posts a single showing to a
 * configured endpoint. Init should run before SendEventServer, because it requests the two ids,
 * kept in static fields, that the form carries.
 */
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>Reports what ads earn, to analytics and to the attribution service. An impression without a figure counts as 0.</summary>
public static class AnalyticsRevenueAds
{
    private const string Currency = "USD";
    private const string AlternativePlatform = "mediation_alt";
    private const string RevenuePrefix = "revenueAd";
    private const string ReportTimePrefix = "time_login_check_rev";

    private static string attributionId = "";
    private static string analyticsInstanceId = "";

    private static OutsideServices Services => OutsideServices.Current;

    /// <summary>Fetches the two ids that the server report carries.</summary>
    public static void Init()
    {
        attributionId = Services.Attribution.Id;
        GetAnalyticsInstanceId();
    }

    public static void GetAnalyticsInstanceId() => Services.Analytics.GetInstanceId(id => analyticsInstanceId = id);

    public static void SendEvent(AdImpression impression)
    {
        SendEventRealtime(impression);
        SendEventRevenueAttribution(impression);
    }

    /// <summary>
    /// InstanceName fills the AdFormat position of ImpressionData, so analytics receives it as
    /// ad_format, while attribution gets it as ad_type.
    /// </summary>
    public static void SendEventRealtime(AdImpression impression) => LogImpression("ad_impression_mediation", "mediation", new(
        impression.Country, impression.AdNetwork ?? "", impression.AdUnit, impression.Placement,
        impression.Revenue ?? 0, impression.InstanceName));

    public static void SendEventRevenueAttribution(AdImpression impression) => Services.Attribution.LogAdRevenue(new(
        impression.AdNetwork ?? "", MediationNetwork.Mediation, impression.Revenue ?? 0, Currency,
        [
            ("country", impression.Country), ("ad_unit", impression.AdUnit), ("ad_type", impression.InstanceName),
            ("placement", impression.Placement), ("ecpm_payload", impression.EncryptedCpm),
        ]));

    /// <summary>
    /// Takes whole dollars and passes them on unscaled, whereas IAppOpenAd.Show reports millionths:
    /// 5000 of those correspond to 0.005 here.
    /// </summary>
    public static void SendEventRevenueAOA(double revenue) =>
        Services.Attribution.LogAdRevenue(new("appopenads", MediationNetwork.AppOpenAds, revenue, Currency, []));

    /// <summary>Adds revenue up, and reports the sum once it is large enough or old enough.</summary>
    public static void SendEventThreshold(ImpressionData data, AdFormat format)
    {
        var total = GetRevenueCache(format) + data.Revenue;
        // Either condition is enough. With the fallback limit of 1, a stored 0.25 plus 0.5 gives
        // 0.75 and waits unless the last report is old enough; another 0.5 makes 1.25, which is
        // reported whole.
        var isDue = CheckConditionDay(GetTimeLogin(format), VantorRemoteConfig.GetIntConfig("config_max_day_send_revenue", 1))
            || total >= VantorRemoteConfig.GetFloatConfig("min_value_revenue", 1f);
        // Stored before the report goes out, so a sum whose logging throws is not counted again by
        // the next call.
        SetRevenueCache(format, isDue ? 0f : (float)total);
        if (!isDue)
            return;

        // The copy carries the whole sum as its revenue, but the network, unit and placement of
        // the showing that made it due.
        LogImpression("ad_impression_threshold", AlternativePlatform, data with { Revenue = total });
        SetTimeLogin(format, Time.LocalNow.ToString("G"));
    }

    public static void SendEventServer(ImpressionData data, AdFormat format)
    {
        if (!WebAddress.TryParse(Services.Settings.RevenueEndpoint, out var endpoint))
            return;

        // The ids go out as they stand, and are still empty if the answer to
        // GetAnalyticsInstanceId has not arrived.
        Services.Web.PostForm(
            endpoint,
            [
                ("platform", "0"), ("packagename", VantorConfig.package_name), ("ad_platform", AlternativePlatform),
                ("ad_source", data.NetworkName), ("ad_unit_name", data.AdUnitIdentifier), ("ad_format", data.AdFormat),
                ("currency", Currency), ("value", $"{data.Revenue}"),
                ("attribution_id", attributionId), ("analytics_instance_id", analyticsInstanceId),
            ],
            () => Log.Info("SendAnalystic Done"),
            error => Log.Info($"SendAnalystic ex{error}"));
    }

    /// <summary>
    /// The enum name completes the key, as in revenueAdBanner, so each format has its own sum.
    /// </summary>
    public static float GetRevenueCache(AdFormat format) => SettingsStore.Current.GetFloat(RevenuePrefix + format);
    public static void SetRevenueCache(AdFormat format, float revenue) => SettingsStore.Current.SetFloat(RevenuePrefix + format, revenue);

    public static string GetTimeLogin(AdFormat format) =>
        SettingsStore.Current.GetString(ReportTimePrefix + format, Time.LocalNow.ToString("G"));

    public static void SetTimeLogin(AdFormat format, string time) => SettingsStore.Current.SetString(ReportTimePrefix + format, time);
    /// <summary>
    /// An empty date does not count as old, and HaveDaysPassed is not asked about it.
    /// </summary>
    public static bool CheckConditionDay(string date, int days) => date.Length > 0 && Helper.HaveDaysPassed(date, days);

    /// <summary>
    /// Clears just the ids in memory; the stored sums and report times stay.
    /// </summary>
    internal static void Reset() => attributionId = analyticsInstanceId = "";

    private static void LogImpression(string name, string platform, ImpressionData data) => Services.Analytics.LogEvent(
        name, ("ad_platform", platform), ("ad_source", data.NetworkName), ("ad_unit_name", data.AdUnitIdentifier), ("currency", Currency),
        ("value", data.Revenue), ("placement", data.Placement), ("country_code", data.CountryCode), ("ad_format", data.AdFormat));
}
