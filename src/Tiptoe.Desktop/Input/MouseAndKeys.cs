/*
 * Poll runs once a frame, before the world steps, so that each step sees that frame's input. It
 * turns Raylib's state into calls on the engine's Pointer and Keyboard, then picks the cursor from
 * the widget under the pointer. The key table and the last cursor set are static.
 */
using Raylib_cs;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Desktop.Input;

/// <summary>Feeds the window's mouse, as a finger, and its keys to the current world.</summary>
internal static class MouseAndKeys
{
    /// <summary>
    /// Keys are paired by name, so a Key with no namesake in KeyboardKey, other than Shift, makes
    /// this initialiser throw.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Source)[] Keys = [.. Enum.GetValues<Key>().Select(key => (key, SourceOf(key)))];

    private static MouseCursor cursor;

    public static void Poll()
    {
        PollMouse();
        PollKeys();
        PollText();
        ShowCursor();
    }

    private static KeyboardKey SourceOf(Key key) => key == Key.Shift ? KeyboardKey.LeftShift : Enum.Parse<KeyboardKey>(key.ToString());

    private static void PollMouse()
    {
        // Raylib counts y down from the top, the pointer up from the bottom: in a window 720 high,
        // 20 becomes 700.
        var position = new Vector2(Raylib.GetMouseX(), Raylib.GetScreenHeight() - Raylib.GetMouseY());
        // Checked first and in every frame, because the check also lays the bait for the next one.
        if (QuickClickTrap.Check())
            Pointer.Tap(position);
        else if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            Pointer.Press(position);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            Pointer.Release(position);
        else if (position != Pointer.Position)
            Pointer.Move(position);
        Pointer.TurnWheel(Raylib.GetMouseWheelMove());
    }

    // Presses come from the queue, which also holds a key that went down and up again between two frames.
    private static void PollKeys()
    {
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (key, source) in Keys)
            {
                if ((int)source == pressed)
                    Keyboard.Press(key);
            }

            if (pressed == (int)KeyboardKey.Backspace)
                Keyboard.Type("\b");
        }

        // A key that went down and up between two frames is pressed above and released here, in
        // the same poll.
        foreach (var (key, source) in Keys)
        {
            if (Keyboard.IsHeld(key) && !Raylib.IsKeyDown(source))
                Keyboard.Release(key);
        }
    }

    private static void PollText()
    {
        // The key queue holds first presses only, so the repeats of a held Backspace are asked for
        // separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Keyboard.Type("\b");
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            Keyboard.Type(char.ConvertFromUtf32(character));
    }

    private static void ShowCursor()
    {
        var hovered = WidgetSystem.Current.Hovered;
        var wanted = hovered?.Get<TextField>() is { Interactable: true } ? MouseCursor.IBeam
            : hovered?.Get<Pressable>() is { Interactable: true, Feel: > 0f } ? MouseCursor.PointingHand
            : MouseCursor.Default;
        if (wanted != cursor)
            Raylib.SetMouseCursor(cursor = wanted);
    }
}
