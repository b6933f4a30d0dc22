namespace Tiptoe.Game.Characters;

/// <summary>Tests between flat shapes.</summary>
public static class Intersection
{
    /// <summary>Whether the segments p1–p2 and p3–p4 cross. The crossing is written only if they do; parallel ones never do.</summary>
    public static bool IsLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, ref Vector2 intersection)
    {
        var (first, second, between) = (p2 - p1, p4 - p3, p3 - p1);
        var skew = Vector2.Cross(first, second);
        if (skew == 0f)
            return false;

        var (alongFirst, alongSecond) = (Vector2.Cross(between, second) / skew, Vector2.Cross(between, first) / skew);
        if (alongFirst is < 0f or > 1f || alongSecond is < 0f or > 1f)
            return false;

        intersection = p1 + first * alongFirst;
        return true;
    }

    /// <summary>Whether a circle (x, y, radius) overlaps a rectangle (left, top, right, bottom). Touching is not enough.</summary>
    public static bool IsRectangleIntersectWithCircle(Vector4 rectangle, Vector3 circle)
    {
        var center = new Vector2(circle.X, circle.Y);
        var nearest = Vector2.Clamp(center, new(rectangle.X, rectangle.W), new(rectangle.Z, rectangle.Y));
        return Vector2.DistanceSquared(center, nearest) < circle.Z * circle.Z;
    }
}
