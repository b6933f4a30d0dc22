namespace Tiptoe.Engine.Navigation;

/// <summary>A level piece of the mesh. Its corners run anticlockwise, so the inside lies to the left of every edge.</summary>
internal sealed class NavTriangle
{
    private const int Sides = 3;

    private readonly Vector2[] corners;
    private readonly Vector2[] directions;

    public NavTriangle(Vector2 a, Vector2 b, Vector2 c, float height, string area)
    {
        corners = Plan.Cross(b - a, c - a) > 0f ? [a, b, c, a] : [a, c, b, a];
        directions = [(corners[1] - a).Normalized, (corners[2] - corners[1]).Normalized, (a - corners[2]).Normalized];
        (Height, Area) = (height, area);
        var margin = new Vector3(Plan.Tolerance);
        Bounds = new(
            Plan.AtHeight(Vector2.Min(a, Vector2.Min(b, c)), height) - margin,
            Plan.AtHeight(Vector2.Max(a, Vector2.Max(b, c)), height) + margin);
    }

    public float Height { get; }
    public string Area { get; }
    public Bounds Bounds { get; }
    public List<Portal> Portals { get; } = new(Sides);

    /// <summary>The number of the last surface ray that came by.</summary>
    public int LastRay { get; set; }

    /// <summary>How the last path search that came by got here.</summary>
    public SearchStep Step { get; set; }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var flat = Plan.Of(point);
        var (closest, least) = (flat, float.PositiveInfinity);
        for (var i = 0; i < Sides; i++)
        {
            if (DepthBehindEdge(i, flat) >= 0f)
                continue;

            var onEdge = Plan.ClosestOnSegment(corners[i], corners[i + 1], flat);
            if (Vector2.DistanceSquared(onEdge, flat) is var distance && distance < least)
                (closest, least) = (onEdge, distance);
        }

        return Plan.AtHeight(closest, Height);
    }

    /// <summary>How far from its origin a line that passes through the triangle leaves it.</summary>
    public float ExitDistance(Vector2 origin, Vector2 direction)
    {
        var exit = float.PositiveInfinity;
        for (var i = 0; i < Sides; i++)
        {
            if (Plan.Cross(direction, directions[i]) is var outwards and > 0f)
                exit = MathF.Min(exit, (DepthBehindEdge(i, origin) + Plan.Tolerance) / outwards);
        }

        return exit;
    }

    /// <summary>
    /// Opens a portal where an edge runs along one of the other's. They need not share corners, as across tiles they rarely do.
    /// </summary>
    public void OpenInto(NavTriangle other)
    {
        if (other == this || !Bounds.Intersects(other.Bounds))
            return;

        for (var edge = 0; edge < Sides; edge++)
        {
            for (var i = 0; i < Sides; i++)
                OpenAlong(edge, other, other.corners[i + 1], other.corners[i]);
        }
    }

    private void OpenAlong(int edge, NavTriangle other, Vector2 otherRight, Vector2 otherLeft)
    {
        if (MathF.Abs(DepthBehindEdge(edge, otherRight)) > Plan.Tolerance || MathF.Abs(DepthBehindEdge(edge, otherLeft)) > Plan.Tolerance)
            return;

        var direction = directions[edge];
        var right = Vector2.Dot(otherRight - corners[edge], direction) > 0f ? otherRight : corners[edge];
        var left = Vector2.Dot(otherLeft - corners[edge + 1], direction) < 0f ? otherLeft : corners[edge + 1];
        if (Vector2.Dot(left - right, direction) > Plan.Tolerance)
            Portals.Add(new(other, left, right));
    }

    private float DepthBehindEdge(int edge, Vector2 point) => Plan.Cross(directions[edge], point - corners[edge]);
}
