namespace Tiptoe.Game.Services;

/// <summary>Writes to the crash reporter.</summary>
public static class Logger
{
    /// <summary>Leaves a breadcrumb.</summary>
    public static void Log(string message) => OutsideServices.Current.Analytics.LogBreadcrumb(message);

    public static void LogError(Exception exception) => OutsideServices.Current.Analytics.RecordNonFatal(exception);

    /// <summary>Warnings are not worth a report, nor a line anywhere.</summary>
    public static void LogWarning(string message)
    {
    }
}
