namespace Tiptoe.Game.Core;

/// <summary>Shared settings keys and ad placements, and small time and layer helpers.</summary>
public static class Helper
{
    public const string DataLevel = "DataLevel";
    public const string DataMaxLevelReached = "DataMaxLevelReached";
    public const string Stats = "Stats";
    public const string DataTypeSkin = "DataTypeSkin";
    public const string DataEquipSkin = "DataEquipSkin";
    public const string DataNumberWatchVideo = "DataNumberWatchVideo";
    public const string GOLD = "GOLD";
    public const string KEY = "KEY";
    public const string CurrentRewardEndGame = "CurrentRewardEndGame";
    public const string ProcessReceiveEndGame = "ProcessReceiveEndGame";
    public const string SoundSetting = "SoundSetting";
    public const string MusicSetting = "MusicSetting";

    public const string video_shop_pet = "video_shop_pet";
    public const string video_shop_skin = "video_shop_skin";
    public const string video_shop_hat = "video_shop_hat";
    public const string video_reward_end_game = "video_reward_end_game";
    public const string video_reward_chest_key = "video_reward_chest_key";
    public const string video_reward_lucky_wheel = "video_reward_lucky_wheel";
    public const string video_reward_revive = "video_reward_revive";
    public const string video_reward_x3_gold_end_game = "video_x3_gold_end_game";
    public const string video_reward_choose_role = "video_reward_choose_role";
    public const string video_reward_gift_box = "video_reward_gift_box";

    /// <summary>A format that takes the upgraded stat.</summary>
    public const string video_reward_upgrade = "video_reward_upgrade_{0}";

    public static string FormatTime(int minute, int second, bool isSpaceSpecial = false) =>
        isSpaceSpecial ? $"{minute:00}M {second:00}S" : $"{minute:00}:{second:00}";

    public static string FormatTimeIgnorSecond(int hour, int minute, bool isSpaceSpecial = false) =>
        isSpaceSpecial ? $"{hour:00}H {minute:00}M" : $"{hour:00}:{minute:00}";

    public static int GetRandomGoldReward() => Rng.Range(100, 250);

    /// <summary>Whether the local date has moved on since a stored date. Text that is no date counts as long ago.</summary>
    public static bool CheckNewDay(string? stringTimeCheck, bool isUnbiasedTime = false) => HaveDaysPassed(stringTimeCheck, 1);

    /// <summary>Whether so many days have passed since the start of a stored date. Text that is no date counts as long ago.</summary>
    public static bool HaveDaysPassed(string? dateText, int days) =>
        !DateTime.TryParse(dateText, out var date) || (Time.LocalNow - date.Date).TotalDays >= days;

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        root.Layer = layer;
        for (var i = 0; i < root.Children.Count; i++)
            SetLayerRecursively(root.Children[i], layer);
    }
}
