namespace Tiptoe.Game.Services;

/// <summary>The analytics and crash-reporting backend.</summary>
public interface IAnalyticsClient
{
    /// <summary>Whether everything that the backend needs is there. The task may end on any thread.</summary>
    Task<bool> CheckDependencies();

    void GetInstanceId(Action<string> answered);
    void SetCollectionEnabled(bool isEnabled);
    void SetSessionTimeout(TimeSpan timeout);
    void SetUserProperty(string name, string value);

    /// <summary>Each parameter's value is a text, an integer or a decimal.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void LogBreadcrumb(string message);
    void RecordNonFatal(Exception exception);
}
