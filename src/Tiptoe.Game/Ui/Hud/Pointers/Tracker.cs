using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>An edge marker that shows the way to something off screen. Points count from the display's bottom left.</summary>
public sealed class Tracker : Component
{
    private const float ViewMargin = 0.1f;

    [Authored] private Camera? mainCamera;
    [Authored] private Widget screenBoundRectransform = null!;
    [Authored] private Widget displayRectTransform = null!;
    [Authored] private Widget rectTransform = null!;

    private Vector3 centerAnchorPosition;

    public SceneObject? TrackingTarget { get; set; }
    public Vector3 PositionOffset => new(rectTransform.ActualSize / 2f, 0f);

    /// <summary>Setting it fixes the centre at the place that the object has on screen at that moment.</summary>
    public SceneObject? CenterObject
    {
        get;
        set
        {
            field = value;
            if (value.Exists())
                centerAnchorPosition = GetAnchoredPosition(GetViewportPosition(value.Position));
        }
    }

    public static bool IsOutOfView(Vector3 viewportPosition) =>
        viewportPosition.X is < -ViewMargin or > 1f + ViewMargin || viewportPosition.Y is < -ViewMargin or > 1f + ViewMargin;

    /// <summary>The turn that makes an upright picture point from b to a.</summary>
    public static float GetAngle(Vector3 a, Vector3 b) => VectorUlti.GetAngleFromVector(new(a.X - b.X, 0f, a.Y - b.Y)) - 90f;

    public Vector3 GetViewportPosition(Vector3 worldPosition)
    {
        var point = (mainCamera ??= GameManager.Instance.MainCamera.Camera).WorldToViewportPoint(worldPosition);
        return point.Z < 0f ? new(-point.X, -point.Y, point.Z) : point;
    }

    public Vector3 GetAnchoredPosition(Vector3 viewportPosition) =>
        new(viewportPosition.AsVector2() * screenBoundRectransform.ActualSize - displayRectTransform.AnchoredPosition, 0f);

    /// <summary>Where the line from a point to the centre enters the display, pulled in so that the whole marker shows.</summary>
    public Vector3 GetCloseEdgePosition(Vector3 targetAnchorPos)
    {
        var (from, to, topRight) = (targetAnchorPos.AsVector2(), centerAnchorPosition.AsVector2(), displayRectTransform.ActualSize);
        var (topLeft, bottomRight, crossing) = (topRight with { X = 0f }, topRight with { Y = 0f }, Vector2.Zero);
        _ = Intersection.IsLineIntersection(from, to, topRight, topLeft, ref crossing)
            || Intersection.IsLineIntersection(from, to, topRight, bottomRight, ref crossing)
            || Intersection.IsLineIntersection(from, to, Vector2.Zero, topLeft, ref crossing)
            || Intersection.IsLineIntersection(from, to, Vector2.Zero, bottomRight, ref crossing);

        var inset = PositionOffset.AsVector2();
        return new(Vector2.Clamp(crossing, inset, topRight - inset), 0f);
    }

    public void SetPosition(Vector3 position, Vector3 eulerAngle)
    {
        rectTransform.AnchoredPosition = position.AsVector2();
        rectTransform.SceneObject.EulerAngles = eulerAngle;
    }

    public void OnUpdate()
    {
        if (!TrackingTarget.Exists() || !CenterObject.Exists())
            return;

        var viewportPosition = GetViewportPosition(TrackingTarget.Position);
        SceneObject.SetActive(IsOutOfView(viewportPosition));
        if (!SceneObject.ActiveSelf)
            return;

        var edge = GetCloseEdgePosition(GetAnchoredPosition(viewportPosition));
        SetPosition(edge, new(0f, 0f, GetAngle(centerAnchorPosition, edge)));
    }
}
