namespace Tiptoe.Engine.Input;

/// <summary>The fingers on the screen, of which the mouse is the first. What a host or a test feeds in shows in the next frame.</summary>
public static class Pointer
{
    public const int Mouse = 0;

    /// <summary>Where the mouse is, in pixels from the bottom left corner.</summary>
    public static Vector2 Position => State.MousePosition;

    /// <summary>The fingers that are down, and those that were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static bool IsHeld => State.Touches.Exists(static touch => touch.Phase != TouchPhase.Ended);
    public static bool WentDown => State.Touches.Exists(static touch => touch.Phase == TouchPhase.Began);

    /// <summary>The notches that the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel => State.Wheel;

    private static InputState State => World.Current.System<InputState>();

    public static void Press(Vector2 position, int finger = Mouse) => State.Feed(new Touch(finger, position, TouchPhase.Began));

    public static void Move(Vector2 position, int finger = Mouse) => State.Feed(new Touch(finger, position, TouchPhase.Moved));

    public static void Release(Vector2 position, int finger = Mouse) => State.Feed(new Touch(finger, position, TouchPhase.Ended));

    /// <summary>Presses in the next frame and releases in the one after.</summary>
    public static void Tap(Vector2 position, int finger = Mouse)
    {
        Press(position, finger);
        Release(position, finger);
    }

    public static void TurnWheel(float notches) => State.FeedWheel(notches);
}
