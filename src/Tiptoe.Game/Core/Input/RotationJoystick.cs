using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Core;

/// <summary>An area in which a dragging finger turns the view.</summary>
public sealed class RotationJoystick : Component
{
    [Authored] private Widget imgRectTransform = null!;

    private int? fingerId;
    private Vector2 lastPosition;

    public static RotationJoystick? Instance { get; internal set; }

    /// <summary>From pixels to percent of the screen.</summary>
    public static Vector2 NormalizeDelta(Vector2 delta) => delta * 100f / Screen.Size;

    /// <summary>How far the finger has moved since the last call, in percent of the screen. Call it once a frame.</summary>
    public Vector2 GetDelta()
    {
        var touches = Pointer.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (fingerId == null && touch.Phase == TouchPhase.Began && IsContain(touch.Position))
                (fingerId, lastPosition) = (touch.FingerId, touch.Position);
            if (touch.FingerId != fingerId || touch.Phase == TouchPhase.Ended)
                continue;

            var moved = touch.Position - lastPosition;
            lastPosition = touch.Position;
            return NormalizeDelta(moved);
        }

        Reset();
        return Vector2.Zero;
    }

    public bool IsContain(Vector2 screenPosition) => imgRectTransform.Contains(screenPosition);

    public void Reset() => fingerId = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Reset();
}
