using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>A value from 0 (left or top) to 1, shown and dragged as a handle on a track.</summary>
public sealed class ScrollBar : WidgetPart, IPointerListener
{
    [Authored] private Widget handle = null!;
    [Authored] private bool vertical;

    public float Value
    {
        get;
        set
        {
            if (Maths.Clamp01(value) == field)
                return;

            field = Maths.Clamp01(value);
            OnValueChanged.Raise(field);
        }
    }

    [Authored] public SceneEvent<float> OnValueChanged { get; } = new();

    /// <summary>The way that the handle goes from 0 to 1.</summary>
    private Vector2 Travel => (Widget.ActualSize - handle.Size) * (vertical ? -Vector2.UnitY : Vector2.UnitX);

    void IPointerListener.OnPointerDown(Touch touch) => MoveTo(touch.Position);

    void IPointerListener.OnPointerDrag(Touch touch) => MoveTo(touch.Position);

    internal override void Arrange() => handle.CenterAt(Travel * (Value - 0.5f));

    private void MoveTo(Vector2 screenPoint)
    {
        if (Travel != Vector2.Zero)
            Value = Vector2.Dot(Widget.ToLocal(screenPoint), Travel) / Travel.LengthSquared() + 0.5f;
    }
}
