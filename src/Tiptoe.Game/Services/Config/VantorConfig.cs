/*
 * Holds the app's fixed version and key constants, and builds the store link from the package name
 * that the current settings supply at each read.
 */
namespace Tiptoe.Game.Services;

/// <summary>The app's fixed identity.</summary>
public static class VantorConfig
{
    public const string VersionName = "1.0.4";
    public const int versionCode = 20004;
    public const string default_cp = "default_plimox";
    public const string settingLogo = "GAME_ICON";

    public static string package_name => OutsideServices.Current.Settings.PackageName;
    public static string OPEN_LINK_RATE => "market://details?id=" + package_name;
}
