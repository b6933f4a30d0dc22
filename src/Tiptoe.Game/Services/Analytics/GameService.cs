/*
 * Waits at start for the analytics client's dependency check, then opens the gate that Analytics
 * reads through IsBackendReady. OnStart launches InitData, which polls the check once per frame
 * and calls StartBackend only on a true result. A failed check or an exception during the start is
 * logged and leaves the gate closed.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>Starts the analytics backend and remote configuration, once the backend's dependency check has passed.</summary>
[Singleton("GameService", true)]
public sealed class GameService : Singleton<GameService>
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    /// <summary>Until the backend is ready, events are dropped, not queued.</summary>
    public bool IsBackendReady { get; private set; }

    private static IAnalyticsClient Client => OutsideServices.Current.Analytics;

    protected override void OnStart() => StartRoutine(InitData());

    private static Task<bool> CheckDependencies()
    {
        // Turns an exception thrown by the call itself into a faulted task, so InitData handles it
        // like one that fails later.
        try
        {
            return Client.CheckDependencies();
        }
        catch (Exception exception)
        {
            return Task.FromException<bool>(exception);
        }
    }

    private IEnumerable<Wait> InitData()
    {
        var check = CheckDependencies();
        // The task may end on another thread; polling keeps StartBackend inside this routine.
        while (!check.IsCompleted)
            yield return Wait.NextFrame;

        if (check is { IsCompletedSuccessfully: true, Result: true })
            StartBackend();
        else
            Log.Error(check.Exception?.InnerException ?? new InvalidOperationException("a dependency of analytics is missing"), this);
    }

    private void StartBackend()
    {
        try
        {
            // Raised before the calls below, so the catch has to lower it again when one of them
            // throws.
            IsBackendReady = true;
            VantorRemoteConfig.RemoteConfigInit();
            VantorRemoteConfig.FetchData();
            Client.SetCollectionEnabled(true);
            Client.SetUserProperty("last_login", $"{Time.LocalNow.DayOfYear}");
            Client.SetUserProperty("app_version", $"{VantorConfig.versionCode}");
            Client.SetSessionTimeout(SessionTimeout);
        }
        catch (Exception exception)
        {
            IsBackendReady = false;
            Log.Error(exception, this);
        }
    }
}
