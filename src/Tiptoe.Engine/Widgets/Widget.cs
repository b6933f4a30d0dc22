namespace Tiptoe.Engine.Widgets;

/// <summary>
/// The rectangle of an object on a canvas, placed against the nearest rectangle above it. The object's origin is the rectangle's
/// centre, so it turns and scales about that. On a screen canvas world positions are pixels, and moving the object moves the rectangle.
/// </summary>
public sealed class Widget : Component
{
    [Authored] private Vector2 at;
    private Vector2? placedAt;

    [Authored] public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that is put at the anchored position; by default the one that matches the anchor.</summary>
    [Authored] public Anchor? Pivot { get; set; }

    /// <summary>The size, added to what the anchor spans: negative for a margin.</summary>
    [Authored] public Vector2 Size { get; set; }

    /// <summary>The offset from the anchor, with y up. Assets spell it <c>at</c>.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptOutsideMove();
            return at;
        }
        set
        {
            (at, placedAt) = (value, null);
            Place();
        }
    }

    public Vector2 ActualSize => Anchor.Min == Anchor.Max || Parent is not { } parent ? Size : SizeWithin(parent.ActualSize);

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => Area.Around(Vector2.Zero, ActualSize);

    /// <summary>The centre in pixels, on a screen canvas.</summary>
    public Vector2 ScreenPosition => Position.AsVector2();

    private Widget? Parent => SceneObject.Parent?.GetInParents<Widget>();

    public Vector2 ToLocal(Vector2 screenPoint) => SceneObject.InverseTransformPoint(new(screenPoint, 0f)).AsVector2();

    public Vector2 ToScreen(Vector2 localPoint) => SceneObject.TransformPoint(new(localPoint, 0f)).AsVector2();

    public bool Contains(Vector2 screenPoint) => SceneObject.WorldScale is { X: not 0f, Y: not 0f } && Area.Contains(ToLocal(screenPoint));

    /// <summary>Anchors the rectangle by its centre, at an offset from the centre of its parent.</summary>
    internal void CenterAt(Vector2 offset)
    {
        (Anchor, Pivot) = (Anchor.Center, null);
        AnchoredPosition = offset;
    }

    internal void Place()
    {
        if (Parent is not { } parent)
            return;

        AdoptOutsideMove();
        var centre = RestingCentre(parent.ActualSize) + at;
        placedAt = centre;
        if (SceneObject.LocalPosition != new Vector3(centre, 0f))
            SceneObject.LocalPosition = new(centre, 0f);
    }

    protected override void OnEnable() => Place();

    private void AdoptOutsideMove()
    {
        var centre = SceneObject.LocalPosition.AsVector2();
        if (placedAt is { } placed && placed != centre && Parent is { } parent)
            (at, placedAt) = (centre - RestingCentre(parent.ActualSize), centre);
    }

    private Vector2 SizeWithin(Vector2 parentSize) => parentSize * (Anchor.Max - Anchor.Min) + Size;

    private Vector2 RestingCentre(Vector2 parentSize)
    {
        var half = new Vector2(0.5f);
        return (Anchor.Middle - half) * parentSize + (half - (Pivot ?? Anchor).Middle) * Size;
    }
}
