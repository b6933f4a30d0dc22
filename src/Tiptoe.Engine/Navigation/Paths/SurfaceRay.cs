namespace Tiptoe.Engine.Navigation;

/// <summary>Follows a straight line from triangle to triangle until it arrives or runs off the mesh.</summary>
internal sealed class SurfaceRay
{
    private int number;
    private Vector2 origin;
    private Vector2 direction;
    private float length;
    private float reached;

    public bool IsBlocked(NavPoint start, Vector3 to, out Vector3 end)
    {
        number++;
        origin = Plan.Of(start.Position);
        var line = Plan.Of(to) - origin;
        (direction, length, reached) = (line.Normalized, line.Length(), 0f);
        Cross(start.Triangle);
        end = Plan.AtHeight(origin + direction * MathF.Min(reached, length), start.Triangle.Height);
        return reached < length;
    }

    // A line through a corner touches several portals, and only some of them lead on: all are tried.
    private void Cross(NavTriangle triangle)
    {
        triangle.LastRay = number;
        reached = MathF.Max(reached, triangle.ExitDistance(origin, direction));
        foreach (var portal in triangle.Portals)
        {
            if (reached < length && portal.Into.LastRay != number && Touches(portal))
                Cross(portal.Into);
        }
    }

    private bool Touches(Portal portal)
    {
        var (left, right) = (portal.Left - origin, portal.Right - origin);
        var (leftSide, rightSide) = (Plan.Cross(direction, left), Plan.Cross(direction, right));
        return MathF.Max(leftSide, rightSide) >= -Plan.Tolerance
            && MathF.Min(leftSide, rightSide) <= Plan.Tolerance
            && MathF.Max(Vector2.Dot(direction, left), Vector2.Dot(direction, right)) >= -Plan.Tolerance;
    }
}
