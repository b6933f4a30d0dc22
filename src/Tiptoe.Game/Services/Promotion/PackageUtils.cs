namespace Tiptoe.Game.Services;

/// <summary>Questions about the other apps on the device.</summary>
public static class PackageUtils
{
    public static bool CheckInstalled(string? packageName) => packageName != null && OutsideServices.Current.Device.CanLaunch(packageName);
}
