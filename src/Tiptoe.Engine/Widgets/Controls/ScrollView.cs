using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Slides a larger content, anchored at its left or top edge, by drag, wheel or scroll bar. Pair it with a clip mask.</summary>
public class ScrollView : WidgetPart, IPointerListener
{
    private const float WheelStep = 90f;
    private const float Friction = 6f;
    private const float RestingSpeed = 5f;

    [Authored] private ScrollBar? scrollBar;
    [Authored] private bool vertical;
    private float? grabbedAt;
    private float previousOffset;
    private float speed;
    private bool isMovingBar;

    [Authored] public Widget Content { get; set; } = null!;

    /// <summary>How far the content has been scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Direction);
        set => Content.AnchoredPosition += Direction * (Math.Clamp(value, 0f, MaxOffset) - Offset);
    }

    public float MaxOffset => MathF.Max(Length(Content) - ViewLength, 0f);

    protected float ViewLength => Length(Widget);
    protected bool IsDragged => grabbedAt != null;

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Direction => vertical ? Vector2.UnitY : -Vector2.UnitX;

    public virtual void OnPointerDown(Touch touch) => (grabbedAt, previousOffset, speed) = (Along(touch) - Offset, Offset, 0f);

    public void OnPointerDrag(Touch touch)
    {
        if (grabbedAt is { } grabbed)
            Offset = Along(touch) - grabbed;
    }

    public virtual void OnPointerUp(Touch touch) => grabbedAt = null;

    internal virtual void TurnWheel(float notches) => speed -= notches * WheelStep * Friction;

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollBar?.OnValueChanged.Add(this, FollowBar);
    }

    protected override void OnFrame()
    {
        if (!IsDragged)
            Glide(Time.UnscaledDelta);
        else if (Time.UnscaledDelta > 0f)
            speed = float.Lerp(speed, (Offset - previousOffset) / Time.UnscaledDelta, 0.5f);

        if (Offset != previousOffset)
            MoveBar();
        previousOffset = Offset;
    }

    protected override void OnDisable() => (grabbedAt, speed) = (null, 0f);

    /// <summary>Moves the content for one frame in which no finger holds it.</summary>
    protected virtual void Glide(float seconds)
    {
        speed = MathF.Abs(speed) < RestingSpeed ? 0f : speed * MathF.Exp(-Friction * seconds);
        Offset += speed * seconds;
    }

    private float Length(Widget widget) => vertical ? widget.ActualSize.Y : widget.ActualSize.X;

    private float Along(Touch touch) => Vector2.Dot(Widget.ToLocal(touch.Position), Direction);

    private void MoveBar()
    {
        isMovingBar = true;
        scrollBar?.Value = Maths.InverseLerp(0f, MaxOffset, Offset);
        isMovingBar = false;
    }

    private void FollowBar(float value)
    {
        if (isMovingBar)
            return;

        Offset = value * MaxOffset;
        (previousOffset, speed) = (Offset, 0f);
    }
}
