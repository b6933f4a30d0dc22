namespace Tiptoe.Engine.Input;

/// <summary>The keys and the typed text. What a host or a test feeds in shows in the next frame.</summary>
public static class Keyboard
{
    public static bool AnyWentDown => State.KeysWentDown.Count > 0;

    /// <summary>The characters typed in this frame, with '\b' for each one rubbed out.</summary>
    public static string Typed => State.Typed;

    private static InputState State => World.Current.System<InputState>();

    public static bool IsHeld(Key key) => State.KeysHeld.Contains(key);

    public static bool WentDown(Key key) => State.KeysWentDown.Contains(key);

    public static void Press(Key key) => State.Feed(key, isDown: true);

    public static void Release(Key key) => State.Feed(key, isDown: false);

    /// <summary>Presses in the next frame and releases in the one after.</summary>
    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public static void Type(string text) => State.FeedText(text);
}
