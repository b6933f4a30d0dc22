using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Navigation;

/// <summary>The ground that a convex solid covers.</summary>
internal sealed class Footprint(ConvexShape shape)
{
    // Round corners are cut as an octagon that encloses the circle, so the clearance is never less than asked for.
    private const int RoundSides = 8;

    public Bounds Bounds => shape.Bounds;

    private IEnumerable<Vector3> Corners =>
        from x in (float[])[-1f, 1f]
        from y in (float[])[-1f, 1f]
        from z in (float[])[-1f, 1f]
        select shape.Center + shape.Rotation * (shape.HalfExtents * new Vector3(x, y, z));

    /// <summary>The solid as seen from above, grown by a margin.</summary>
    public Geometry Outline(float margin)
    {
        var reach = (shape.Radius + margin) / Math.Cos(Math.PI / RoundSides);
        var around =
            from point in Corners.Select(Plan.Of).Distinct()
            from side in Enumerable.Range(0, RoundSides)
            let angle = (side + 0.5) * Math.Tau / RoundSides
            select new Coordinate(Snap(point.X + Math.Cos(angle) * reach), Snap(point.Y + Math.Sin(angle) * reach));
        return new ConvexHull([.. around], GeometryFactory.Default).GetConvexHull();
    }

    // Without this, rounding noise leaves hairline cracks between things that were meant to line up.
    private static double Snap(double metres) => Math.Round(metres, 2);
}
