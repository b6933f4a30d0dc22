namespace Tiptoe.Game.Services;

/// <summary>The service that delivers tuning values. Fetched values count only once they are activated.</summary>
public interface IRemoteConfigClient
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action confirmed);
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> ended);
    void Activate(Action activated);

    /// <summary>The active value of a key, or null.</summary>
    string? GetText(string key);

    /// <summary>The active value of a key as a flag, or null if there is none or it is no flag.</summary>
    bool? GetFlag(string key);
}
