using Raylib_cs;

namespace Tiptoe.Desktop.Input;

/// <summary>
/// Catches a click that begins and ends between two frames, as a tap on a touchpad can. Raylib reports only how the buttons
/// stand at each frame, but every button event also resets its current gesture: so a gesture that no mouse can make is left
/// there as bait.
/// </summary>
internal static class QuickClickTrap
{
    private const Gesture Bait = Gesture.PinchOut;

    /// <summary>Raylib's number for the automation event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private static bool isSet;

    /// <summary>Whether such a click came since the last call. Call it once a frame.</summary>
    public static unsafe bool Check()
    {
        var isSprung = isSet && Raylib.GetGestureDetected() != Bait;
        var setBait = new AutomationEvent { Type = SetGestureEvent };
        setBait.Params[0] = (int)Bait;
        Raylib.PlayAutomationEvent(setBait);
        isSet = Raylib.GetGestureDetected() == Bait;
        return isSprung
            && !Array.Exists(Buttons, static button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));
    }
}
