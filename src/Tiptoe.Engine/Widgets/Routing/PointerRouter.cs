/*
 * Turns touches and keys into presses and passes them to the pointer listeners of the object
 * concerned. Route serves the focused field first, then touches, keys, hover and wheel. A touch or
 * a shortcut key enters its target in the shared presses under a finger number, and later drags
 * and releases find the target there, not under the pointer. A press that slides far enough passes
 * to a scroll view around its target.
 */
using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Hands each frame's touches, wheel and keys to the widgets that they are meant for.</summary>
internal sealed class PointerRouter(WidgetSystem widgets)
{
    /// <summary>How far, in canvas units, a press may slide before it becomes the drag of a scroll view.</summary>
    private const float DragThreshold = 10f;

    /// <summary>Keys press as fingers numbered from here.</summary>
    private const int FirstKeyFinger = 100;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly Dictionary<int, (SceneObject Target, Vector2 Start)> presses = [];

    public void Route()
    {
        // Noted before the field takes its keys, so that a key which ends the edit does not also
        // fire a shortcut in this frame.
        widgets.IsTyping = widgets.Focused != null;
        widgets.Focused?.TakeKeys();
        for (var i = 0; i < Pointer.Touches.Count; i++)
            Route(Pointer.Touches[i]);
        foreach (var key in AllKeys)
            Route(key);

        // Searched after the touches and keys, so that it reflects what their listeners changed.
        widgets.Hovered = widgets.HitAt(Pointer.Position);
        if (Pointer.Wheel != 0f)
            widgets.Hovered?.GetInParents<ScrollView>()?.TurnWheel(Pointer.Wheel);
    }

    private static void Send(SceneObject target, Touch touch, Action<IPointerListener, Touch> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            // The try sits inside the loop, so one listener's failure is logged and the rest still
            // get the touch.
            try
            {
                if (target.Components[i] is IPointerListener listener and Component { IsRunning: true })
                    call(listener, touch);
            }
            catch (Exception exception)
            {
                Log.Error(exception, target);
            }
        }
    }

    private void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Begin(touch);
        else if (touch.Phase == TouchPhase.Moved)
            Drag(touch);
        else if (touch.Phase == TouchPhase.Ended)
            Release(touch);
    }

    private void Route(Key key)
    {
        // Key number 5 becomes finger 105, which keeps keys apart from touches with ids below 100
        // in the same dictionary.
        var finger = FirstKeyFinger + (int)key;
        // Only the press depends on typing. A key that was already down is still released if a
        // field gains focus meanwhile.
        if (Keyboard.WentDown(key) && !widgets.IsTyping && widgets.ShortcutFor(key) is { } target)
            Press(target, new(finger, target.Position.AsVector2(), TouchPhase.Began));
        else if (!Keyboard.IsHeld(key) && presses.TryGetValue(finger, out var press))
            Release(new(finger, press.Target.Position.AsVector2(), TouchPhase.Ended));
    }

    private void Begin(Touch touch)
    {
        var target = widgets.HitAt(touch.Position);
        if (widgets.Focused is { } field && field.SceneObject != target)
        {
            field.EndEdit();

            // Clicking away from a field only leaves it, unless the click is plainly meant for a button.
            if (target?.Get<Button>() == null)
                return;
        }

        if (target != null)
            Press(target, touch);
    }

    private void Press(SceneObject target, Touch touch)
    {
        presses[touch.FingerId] = (target, touch.Position);
        Send(target, touch, static (listener, at) => listener.OnPointerDown(at));
    }

    private void Drag(Touch touch)
    {
        if (!presses.TryGetValue(touch.FingerId, out var press))
            return;

        // The threshold is scaled to pixels: at a screen scale of 2 the finger must slide more
        // than 20.
        var hasSlid = Vector2.Distance(touch.Position, press.Start) > DragThreshold * Canvas.ScreenScale;
        // A target with its own scroll view keeps the finger, so the handover happens once and
        // does not climb to an outer view.
        if (hasSlid && press.Target.Get<ScrollView>() == null && press.Target.GetInParents<ScrollView>() is { } view)
        {
            // The old target gets its release but no click. The view is pressed where the finger
            // first went down, so it sees the whole slide.
            Send(press.Target, touch, static (listener, at) => listener.OnPointerUp(at));
            Press(view.SceneObject, touch with { Position = press.Start });
        }

        // Looked up again, since the handover may have replaced the target.
        Send(presses[touch.FingerId].Target, touch, static (listener, at) => listener.OnPointerDrag(at));
    }

    private void Release(Touch touch)
    {
        // Fingers with no press, such as one that only left a field, are ignored.
        if (!presses.Remove(touch.FingerId, out var press))
            return;

        Send(press.Target, touch, static (listener, at) => listener.OnPointerUp(at));
        if (widgets.HitAt(touch.Position) == press.Target)
            Send(press.Target, touch, static (listener, at) => listener.OnPointerClick(at));
    }
}
