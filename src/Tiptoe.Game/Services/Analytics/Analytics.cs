/*
 * Sends named game events and user properties through the analytics client that ReadyClient hands
 * out, or nothing when it returns null. Plain events go out on every such call, while the
 * once-only ones pass through LogOnce, which keeps a flag in SettingsStore so that they are not
 * repeated. Second finds go through LogSecondFind, which first asks whether a first find has been
 * recorded. The flags do not include the level number.
 */
using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Services;

/// <summary>The events that the game reports. Each is dropped while the backend is not ready.</summary>
public static class Analytics
{
    public const string tap_to_play = "tap_to_play";
    public const string first_use_joystik = "first_use_joystik";
    public const string collect_coin_lvl_1 = "collect_coin_lvl_1";
    public const string level_win = "level_win_";
    public const string level_lose = "level_lose_";
    public const string level_hider_win = "level_hider_win_";
    public const string level_hider_lose = "level_hider_lose_";
    public const string level_seeker_win = "level_seeker_win_";
    public const string level_seeker_lose = "level_seeker_lose_";
    public const string time_win_level_1 = "time_win_level_1";
    public const string time_lose_level_1 = "time_lose_level_1";
    public const string lvl_collect_key_the_first = "collect_key_first_lvl_";
    public const string lvl_collect_key_the_second = "collect_key_second_lvl_";
    public const string lvl_collect_rain_bow_the_first = "collect_rain_bow_first_lvl_";
    public const string lvl_collect_rain_bow_the_second = "collect_rain_bow_second_lvl_";
    public const string Monetize_reward_no_internet = "Monetize_reward_no_internet";
    public const string Monetize_interstitial_no_internet = "Monetize_interstitial_no_internet";
    public const string Monetize_no_reward = "Monetize_no_reward";
    public const string Monetize_no_interstitial_is = "Monetize_no_interstitial_is";
    public const string Monetize_no_reward_no_interstitial = "Monetize_no_reward_no_interstitial";

    /// <summary>
    /// Shared by the first key and the first rainbow, so whichever is logged first sets it, stops
    /// the other first event and opens the way for both second finds.
    /// </summary>
    private const string FirstFindFlag = "collect_key_the_first";

    /// <summary>
    /// Looked up afresh on each use, so calls begin to pass as soon as GameService reports ready
    /// and stop again if it withdraws that.
    /// </summary>
    private static IAnalyticsClient? ReadyClient =>
        GameService.Instance is { IsBackendReady: true } ? OutsideServices.Current.Analytics : null;

    public static void LogEventByName(string name) => ReadyClient?.LogEvent(name);
    public static void SetUserProperty(string key, string value) => ReadyClient?.SetUserProperty(key, value);
    public static void LogEventWatchVideo(string name) => ReadyClient?.LogEvent("event_watch_video", ("watch_video", name));
    public static void LogTapToPlay() => LogEventByName(tap_to_play);
    public static void LogFirstLogJoystick() => LogOnce(first_use_joystik, flag: first_use_joystik);
    /// <summary>
    /// Pads the level to at least three digits: 7 gives level_win_007 and 1000 gives
    /// level_win_1000.
    /// </summary>
    public static void LogEndGameWin(int lvl) => LogEventByName($"{level_win}{lvl:000}");
    public static void LogEndGameLose(int lvl) => LogEventByName($"{level_lose}{lvl:000}");
    public static void LogCollectCoinLevel1(int coin) => ReadyClient?.LogEvent(collect_coin_lvl_1, ("coin", coin));
    public static void LogTimeWinLevel1(int time) => ReadyClient?.LogEvent(time_win_level_1, ("time", time));
    public static void LogTimeLoseLevel1(int time) => ReadyClient?.LogEvent(time_lose_level_1, ("time", time));
    public static void LogLevelCollectRainBowTheFirst(int lvl) => LogOnce(lvl_collect_rain_bow_the_first + lvl, FirstFindFlag);

    public static void LogLevelCollectRainBowTheSecond(int lvl) =>
        LogSecondFind(lvl_collect_rain_bow_the_second + lvl, "collect_rain_bow_the_second");

    /// <summary>
    /// Joins the level unpadded, so level 7 gives collect_key_first_lvl_7; once that is sent, a
    /// first key in level 8 sends nothing.
    /// </summary>
    public static void LogLevelCollectKeyTheFirst(int lvl) => LogOnce(lvl_collect_key_the_first + lvl, FirstFindFlag);
    public static void LogLevelCollectKeyTheSecond(int lvl) => LogSecondFind(lvl_collect_key_the_second + lvl, "collect_key_the_second");

    private static void LogSecondFind(string name, string flag)
    {
        // Only 1, the value that LogOnce writes, counts as a recorded first find.
        if (SettingsStore.Current.GetInt(FirstFindFlag) == 1)
            LogOnce(name, flag);
    }

    // An event that is dropped leaves its flag alone, and so gets another chance.
    private static void LogOnce(string name, string flag)
    {
        if (ReadyClient is not { } client || SettingsStore.Current.GetInt(flag) != 0)
            return;

        // Sent before the flag is written, so an exception here leaves the event free to be tried
        // again.
        client.LogEvent(name);
        SettingsStore.Current.SetInt(flag, 1);
    }
}
