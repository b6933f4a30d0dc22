using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>A remote-configuration service whose values are those of "services.json".</summary>
internal sealed class LocalRemoteConfig(ServicesFile file) : IRemoteConfigClient
{
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private bool isActive;

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action confirmed)
    {
        defaults = values;
        World.Current.Post(confirmed);
    }

    // The file is at hand even while the offline switch is on, like values that an earlier run fetched.
    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> ended) =>
        World.Current.Post(() => ended(new(FetchStatus.Success, Time.UtcNow)));

    public void Activate(Action activated)
    {
        isActive = true;
        World.Current.Post(activated);
    }

    public string? GetText(string key) =>
        isActive && file.Remote.TryGetValue(key, out var value) ? value.ToString() : defaults.GetValueOrDefault(key);

    public bool? GetFlag(string key) => GetText(key)?.ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        _ => null,
    };
}
