namespace Tiptoe.Engine.Platform;

/// <summary>Requests to the machine that the game runs on. The host listens and does what it can with them.</summary>
public sealed class Device : EngineSystem
{
    public static Device Current => World.Current.System<Device>();

    /// <summary>Raised with the milliseconds asked for.</summary>
    public SceneEvent<int> Vibrated { get; } = new();

    /// <summary>Raised with a link that the game wants shown outside itself.</summary>
    public SceneEvent<Uri> LinkOpened { get; } = new();

    public static void Vibrate(int milliseconds) => Current.Vibrated.Raise(milliseconds);

    public static void OpenLink(Uri link) => Current.LinkOpened.Raise(link);
}
