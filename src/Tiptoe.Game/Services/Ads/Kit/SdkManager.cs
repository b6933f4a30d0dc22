/*
 * Keeps one slot each for the ads, more-games and bubble-ad services, along with the client key
 * and the sandbox flag that Init sets. GetServerUrl reads that flag on each call, and until Init
 * runs it selects the sandbox address.
 */
namespace Tiptoe.Game.Services;

/// <summary>The kit's registry. The first service of a kind keeps its slot until it is unregistered.</summary>
public sealed class SdkManager : IServiceManager
{
    public static SdkManager Instance { get; internal set; } = new();

    public string ClientKey { get; private set; } = "";
    public bool IsSandbox { get; private set; } = true;
    public IAdsManager? AdsManager { get; private set; }
    public IMoreGamesManager? MoreGamesManager { get; private set; }
    public IBubbleAdManager? BubbleAdManager { get; private set; }

    public void Init(string clientKey, bool isSandbox)
    {
        // An empty key keeps the earlier one, while the sandbox flag is overwritten either way.
        if (clientKey.Length > 0)
            ClientKey = clientKey;
        IsSandbox = isSandbox;
    }

    public string GetServerUrl() =>
        IsSandbox ? OutsideServices.Current.Settings.SandboxKitServer : OutsideServices.Current.Settings.KitServer;

    public void RegisterService(ServiceType type, object? service)
    {
        switch (type)
        {
            // A service that lacks the interface becomes null in the cast and leaves an empty slot
            // empty; kinds without a case are ignored.
            case ServiceType.ADVERTISEMENT: AdsManager ??= service as IAdsManager; break;
            case ServiceType.MORE_GAME: MoreGamesManager ??= service as IMoreGamesManager; break;
            case ServiceType.BUBBLE_ADVERTISEMENT: BubbleAdManager ??= service as IBubbleAdManager; break;
        }
    }

    public void UnregisterService(ServiceType type, object? service)
    {
        switch (type)
        {
            // Compares references, so a service that did not get the slot cannot clear it for the
            // one that holds it.
            case ServiceType.ADVERTISEMENT when AdsManager == service: AdsManager = null; break;
            case ServiceType.MORE_GAME when MoreGamesManager == service: MoreGamesManager = null; break;
            case ServiceType.BUBBLE_ADVERTISEMENT when BubbleAdManager == service: BubbleAdManager = null; break;
        }
    }
}
