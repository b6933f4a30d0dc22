using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>The move stick. Its rectangle is the touch area; WASD and the arrows hold it too.</summary>
public sealed class Joystick : WidgetPart, IPointerListener
{
    private static readonly (Key Key, Vector2 Direction)[] SteeringKeys =
    [
        (Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.D, Vector2.UnitX),
        (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX),
    ];

    /// <summary>The stick's base, a child of the touch area.</summary>
    [Authored] private Widget stick = null!;

    /// <summary>The knob, a child of the base.</summary>
    [Authored] private Widget handle = null!;

    /// <summary>A floating stick shows only under a finger, and is dragged along; a fixed one stays where it is.</summary>
    [Authored] private bool floating = true;

    /// <summary>How many radii the finger may stray before a floating stick follows.</summary>
    [Authored] private float moveThreshold = 1f;

    private int? finger;
    private bool hasBeenTouched;

    public static Joystick? Instance => World.Current.System<Slot>().Joystick.OrNull();

    /// <summary>Raised by the first touch or steering key after the start and after each reset.</summary>
    [Authored] public SceneEvent OnFirstTouch { get; } = new();

    /// <summary>Right and up, no longer than 1; zero while nothing holds the stick.</summary>
    public Vector2 Direction => finger != null ? handle.AnchoredPosition / Radius : KeysReachStick ? KeyDirection() : Vector2.Zero;

    /// <summary>How far from the base's centre a finger must be for full speed, in pixels.</summary>
    public float ScreenRadius => Radius * Canvas.ScreenScale;

    private float Radius => stick.Size.X / 2f;

    private bool KeysReachStick =>
        IsRunning && KeyDirection() != Vector2.Zero
        && !WidgetSystem.Current.IsTyping && WidgetSystem.Current.IsInFrontOfModals(SceneObject);

    /// <summary>Lets go of the stick and re-arms <see cref="OnFirstTouch"/>.</summary>
    public void Reset()
    {
        LetGo();
        hasBeenTouched = false;
    }

    void IPointerListener.OnPointerDown(Touch touch)
    {
        if (finger != null)
            return;

        finger = touch.FingerId;
        stick.SceneObject.SetActive(true);
        if (floating)
            stick.CenterAt(Widget.ToLocal(touch.Position));
        Follow(touch.Position);
        NoteTouch();
    }

    void IPointerListener.OnPointerDrag(Touch touch)
    {
        if (touch.FingerId == finger)
            Follow(touch.Position);
    }

    void IPointerListener.OnPointerUp(Touch touch)
    {
        if (touch.FingerId == finger)
            LetGo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LetGo();
        if (Instance == null)
            World.Current.System<Slot>().Joystick = this;
        else
            SceneObject.Destroy();
    }

    // Only a fresh key counts as a touch: one still held from the last level must not start the next.
    protected override void OnFrame()
    {
        if (!hasBeenTouched && Array.Exists(SteeringKeys, static steering => Keyboard.WentDown(steering.Key)) && KeysReachStick)
            NoteTouch();
    }

    protected override void OnDisable() => LetGo();

    private static Vector2 KeyDirection()
    {
        var sum = Vector2.Zero;
        foreach (var (key, direction) in SteeringKeys)
            sum += Keyboard.IsHeld(key) ? direction : Vector2.Zero;
        return Vector2.Clamp(sum, -Vector2.One, Vector2.One).Normalized;
    }

    private void NoteTouch()
    {
        if (hasBeenTouched)
            return;

        hasBeenTouched = true;
        OnFirstTouch.Raise();
    }

    private void Follow(Vector2 screenPoint)
    {
        var offset = stick.ToLocal(screenPoint);
        if (floating)
            stick.AnchoredPosition += offset - offset.ClampLength(Radius * moveThreshold);
        handle.AnchoredPosition = offset.ClampLength(Radius);
    }

    private void LetGo()
    {
        finger = null;
        handle.AnchoredPosition = Vector2.Zero;
        stick.SceneObject.SetActive(!floating);
    }

    private sealed class Slot : EngineSystem
    {
        public Joystick? Joystick { get; set; }
    }
}
