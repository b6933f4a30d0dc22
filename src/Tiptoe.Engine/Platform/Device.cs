namespace Tiptoe.Engine.Platform;

/// <summary>Requests to the machine that the game runs on. The host listens and does what it can with them.</summary>
public sealed class Device : EngineSystem
{
    public static Device Current => World.Current.System<Device>();

    /// <summary>Raised with the milliseconds asked for.</summary>
    public SceneEvent<int> Vibrated { get; } = new();

    /// <summary>Raised with a link that the game wants shown outside itself.</summary>
    public SceneEvent<Uri> LinkOpened { get; } = new();

    /// <summary>
    /// Whether the game wants the pointer kept inside its window. The window holds it there only while it has the focus, and
    /// lets it go when the game ends.
    /// </summary>
    public bool IsPointerConfined { get; private set; }

    public static void Vibrate(int milliseconds) => Current.Vibrated.Raise(milliseconds);

    public static void OpenLink(Uri link) => Current.LinkOpened.Raise(link);

    public static void ConfinePointer() => Current.IsPointerConfined = true;

    /// <summary>Lets the pointer leave the window again.</summary>
    public static void ShowPointer() => Current.IsPointerConfined = false;
}
