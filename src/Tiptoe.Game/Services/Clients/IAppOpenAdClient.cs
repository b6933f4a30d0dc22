namespace Tiptoe.Game.Services;

/// <summary>The network that serves the ad shown at start-up and on a return to the foreground.</summary>
public interface IAppOpenAdClient
{
    SceneEvent<AppState> AppStateChanged { get; }

    void Initialize(Action completed);
    void Load(string unit, Action<IAppOpenAd> loaded, Action<string> failed);
}
