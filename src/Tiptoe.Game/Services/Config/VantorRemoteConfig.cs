/*
 * Answers tuning values from two separate tables: the remote client, read by the Get methods, and
 * a local dictionary, read by the Local methods. Neither table falls back on the other; a miss
 * gives the caller's default. RemoteConfigInit comes first, since its ready callback sets
 * InitSuccess, without which the remote getters never ask the client. FetchData then requests
 * newer values, and OnFetchEnded activates them on success.
 */
using System.Globalization;
using System.Text.Json;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>
/// Tuning values from outside. A getter answers its default until the service is ready, and for a missing or unusable value.
/// </summary>
public static class VantorRemoteConfig
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(3);

    private static bool isInit;
    private static IReadOnlyDictionary<string, string> localConfig = new Dictionary<string, string>();

    public static bool InitSuccess { get; private set; }

    private static IRemoteConfigClient Client => OutsideServices.Current.RemoteConfig;

    public static void RemoteConfigInit()
    {
        if (isInit)
            return;

        // Set before the client is called, so a repeated call returns early even while the
        // defaults are still being set.
        isInit = true;
        Client.SetDefaults(new Dictionary<string, string>(), () =>
        {
            DebugLog("RemoteConfig configured and ready!");
            InitSuccess = true;
        });
        // The local table does not wait for InitSuccess. If nothing is stored, the table already
        // in place stays.
        localConfig = StoredRecord.Read<Dictionary<string, string>>("CONFIG_CACHED") ?? localConfig;
    }

    public static void FetchData()
    {
        DebugLog("Fetching data...");
        Client.Fetch(CacheExpiration, OnFetchEnded);
    }

    public static string GetStringConfig(string key, string defaultValue) => Remote(key) ?? defaultValue;
    public static int GetIntConfig(string key, int defaultValue) => ToInt(Remote(key), defaultValue);
    public static float GetFloatConfig(string key, float defaultValue) => ToFloat(Remote(key), defaultValue);
    /// <summary>
    /// The flag is nullable: a null from the client and a service that is not ready both end in the
    /// default, while a real false is kept.
    /// </summary>
    public static bool GetBoolConfig(string key, bool defaultValue) => (InitSuccess ? Client.GetFlag(key) : null) ?? defaultValue;

    public static string LocalStringConfig(string key, string defaultVal) => Local(key) ?? defaultVal;
    public static int LocalIntConfig(string key, int defaultVal) => ToInt(Local(key), defaultVal);
    public static float LocalFloatConfig(string key, float defaultVal) => ToFloat(Local(key), defaultVal);
    /// <summary>Whether the entry is the whole number 1: any other text, "true" too, is off.</summary>
    public static bool LocalBoolConfig(string key, bool defaultVal) => Local(key) is { } text ? ToInt(text, 0) == 1 : defaultVal;

    /// <summary>Replaces the local table, unless the new one is empty.</summary>
    public static void OnLoadConfig(IReadOnlyDictionary<string, string> table)
    {
        if (table.Count == 0)
            return;

        // The table is held by reference, not copied, so a change the caller makes to it later
        // shows in the Local getters.
        localConfig = table;
        DebugLog($"JsonUtilityOnLoadConfig{JsonSerializer.Serialize(table)}");
    }

    public static void DebugLog(string text) => Log.Info(text);

    /// <summary>
    /// Clearing isInit as well lets RemoteConfigInit run in full again.
    /// </summary>
    internal static void Reset() => (isInit, InitSuccess, localConfig) = (false, false, new Dictionary<string, string>());

    private static string? Remote(string key) => InitSuccess ? Client.GetText(key) : null;

    private static string? Local(string key) => localConfig.GetValueOrDefault(key);

    /// <summary>
    /// The whole text must be an integer in range: "12" gives 12, while "1.5", "true" and null give
    /// the fallback.
    /// </summary>
    private static int ToInt(string? text, int fallback) => int.TryParse(text, out var value) ? value : fallback;

    /// <summary>
    /// The finite check also sends NaN and infinity to the fallback, so callers never compute with
    /// them unless their own default is such a value.
    /// </summary>
    private static float ToFloat(string? text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, null, out var value) && float.IsFinite(value) ? value : fallback;

    private static void OnFetchEnded(FetchResult result)
    {
        DebugLog(result.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Throttled or FetchStatus.Failure => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        switch (result.Status)
        {
            case FetchStatus.Success:
                // Fetched values are activated only in this case; the other outcomes just log and
                // leave the client's values as they were.
                Client.Activate(() => DebugLog($"Remote data loaded and ready (last fetch time {result.Time})."));
                break;
            case FetchStatus.Throttled:
                DebugLog($"Fetch throttled until {result.Time}");
                break;
            case FetchStatus.Failure:
                DebugLog("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                DebugLog("Latest Fetch call still pending.");
                break;
        }
    }
}
