namespace Tiptoe.Game.Services;

/// <summary>The game's identity towards the promotion server.</summary>
public static class ConfigGame
{
    public static string package_name => OutsideServices.Current.Settings.PromotionPackageName;
}
