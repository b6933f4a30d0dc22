/*
 * Gathers the ad kit's enumerations as nested types, so code outside reaches them through AdEnums,
 * as in AdEnums.ShowType.
 */
namespace Tiptoe.Game.Services;

/// <summary>The enumerations of the ad kit's protocol.</summary>
public static class AdEnums
{
    public enum OS { NONE, ANDROID, IOS }

    /// <summary>
    /// Numbering starts at 1, so CLICK is 2 and a default value of 0 matches no member.
    /// </summary>
    public enum AdLogStatus { VIEW_ONLY = 1, CLICK }

    public enum Orientation { UNKNOWN, PORTRAIT, LANDSCAPE }

    public enum ShowType { NO_AD, INTERSTITIAL, VIDEO_REWARD, BANNER, INTERSTITIAL_REWARD }

    public enum ImageType { MORE_GAME_BACKGROUND, MORE_GAME_ICON, POPUP, BUBBLE }

    public enum ScreenRatio { UNKNOW, RATIO_169, RATIO_43 }

    public enum VideoRewardResponse { LOADED, FAILED_TO_LOAD, OPENING, STARTED, REWARDED, CLOSED, LEAVING_APP }

    public enum BannerResponse { LOADED, FAILED_TO_LOAD, OPENING, CLOSED, LEAVING_APP }
}
