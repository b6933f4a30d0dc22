using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Tiptoe.Engine.Navigation;

/// <summary>A convex solid in the world: everything within a radius of the hull of some points.</summary>
internal sealed class Footprint(Vector3[] points, float radius)
{
    // Round corners are cut as an octagon that encloses the circle, so the clearance is never less than asked for.
    private const int RoundSides = 8;

    public float Bottom { get; } = points.Min(point => point.Y) - radius;
    public float Top { get; } = points.Max(point => point.Y) + radius;

    public static Footprint OfBox(SceneObject owner, Vector3 center, Vector3 size)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = owner.TransformPoint(center + size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f));
        return new(corners, 0f);
    }

    /// <summary>An upright capsule, or a sphere when the height is no more than its width.</summary>
    public static Footprint OfCapsule(SceneObject owner, Vector3 center, float radius, float height)
    {
        var halfAxis = Vector3.Up * MathF.Max(height / 2f - radius, 0f);
        return new([owner.TransformPoint(center - halfAxis), owner.TransformPoint(center + halfAxis)], radius * WidthScale(owner));
    }

    public static float WidthScale(SceneObject owner) => MathF.Max(MathF.Abs(owner.WorldScale.X), MathF.Abs(owner.WorldScale.Z));

    /// <summary>The solid as seen from above, grown by a margin.</summary>
    public Geometry Outline(float margin)
    {
        var reach = (radius + margin) / Math.Cos(Math.PI / RoundSides);
        var around =
            from point in points.Select(Plan.Of).Distinct()
            from side in Enumerable.Range(0, RoundSides)
            let angle = (side + 0.5) * Math.Tau / RoundSides
            select new Coordinate(Snap(point.X + Math.Cos(angle) * reach), Snap(point.Y + Math.Sin(angle) * reach));
        return new ConvexHull([.. around], GeometryFactory.Default).GetConvexHull();
    }

    // Without this, rounding noise leaves hairline cracks between things that were meant to line up.
    private static double Snap(double metres) => Math.Round(metres, 2);
}
