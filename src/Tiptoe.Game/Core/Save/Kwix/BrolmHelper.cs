namespace Tiptoe.Game.Core.Kwix;

/// <summary>Converts between UTC date-times and Unix seconds.</summary>
public static class BrolmHelper
{
    public static long ToUnixTimestampNormal(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ParseUnixTimestampNormal(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);
}
