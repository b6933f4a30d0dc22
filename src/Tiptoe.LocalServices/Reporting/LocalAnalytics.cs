/*
 * Turns analytics calls into journal entries. Events, session starts and user properties all pass
 * through LogEvent into one journal, while breadcrumbs and non-fatal exceptions go straight to the
 * other. Questions are answered through the current world's queue, not within the call.
 */
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>An analytics backend that writes to the data folder and sends nothing anywhere.</summary>
internal sealed class LocalAnalytics(Journal events, Journal breadcrumbs, ServiceSwitches switches) : IAnalyticsClient
{
    private bool isCollecting = true;

    public Task<bool> CheckDependencies()
    {
        var check = new TaskCompletionSource<bool>();
        // The switch is read when the world runs this action, not when the check is asked for.
        World.Current.Post(() => check.SetResult(!switches.NoBackend));
        return check.Task;
    }

    public void GetInstanceId(Action<string> answered) => World.Current.Post(() => answered("local"));

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void SetSessionTimeout(TimeSpan timeout) => LogEvent("session_start", ("timeout_minutes", timeout.TotalMinutes));

    public void SetUserProperty(string name, string value) => LogEvent("user_property", (name, value));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // Turning collection off also drops session starts and user properties, but not
        // breadcrumbs or non-fatal exceptions.
        if (isCollecting)
            events.Write(name, parameters);
    }

    public void LogBreadcrumb(string message) => breadcrumbs.Write("breadcrumb", ("message", message));

    public void RecordNonFatal(Exception exception) => breadcrumbs.Write("non_fatal", ("exception", exception));
}
