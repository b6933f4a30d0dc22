using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;

namespace Tiptoe.Game.Core;

/// <summary>Reads the screen as two halves: a finger on the left steers, and one on the right holds the trigger.</summary>
public sealed class FPSPlayerInput : Component
{
    private const float FullTiltPixels = 300f;
    private const float NoPlace = -1f;

    private int? directionTouch;
    private int? triggerTouch;

    public static FPSPlayerInput? Instance { get; internal set; }

    public bool Trigger => triggerTouch != null;

    /// <summary>Each axis runs from -1 to 1.</summary>
    public Vector2 TouchDirection { get; private set; }

    /// <summary>Where the steering finger went down. Lifting it takes back only the x, which then reads -1.</summary>
    public Vector2 TouchOrigin { get; private set; } = new(NoPlace, NoPlace);

    protected override void OnCreate()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Pointer.Touches.Count; i++)
            Read(Pointer.Touches[i]);
    }

    private void Read(Touch touch)
    {
        var middle = (int)Screen.Size.X / 2;
        switch (touch.Phase)
        {
            case TouchPhase.Began when touch.Position.X < middle:
                (directionTouch, TouchOrigin) = (touch.FingerId, touch.Position);
                break;
            case TouchPhase.Began when touch.Position.X > middle:
                triggerTouch = touch.FingerId;
                break;
            case TouchPhase.Moved when touch.FingerId == directionTouch:
                TouchDirection = Vector2.Clamp((touch.Position - TouchOrigin) / FullTiltPixels, -Vector2.One, Vector2.One);
                break;
            case TouchPhase.Ended when touch.FingerId == directionTouch:
                (directionTouch, TouchDirection, TouchOrigin) = (null, Vector2.Zero, TouchOrigin with { X = NoPlace });
                break;
            case TouchPhase.Ended when touch.FingerId == triggerTouch:
                triggerTouch = null;
                break;
        }
    }
}
