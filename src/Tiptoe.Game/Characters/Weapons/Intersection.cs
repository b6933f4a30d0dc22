namespace Tiptoe.Game.Characters;

/// <summary>Tests between flat shapes.</summary>
public static class Intersection
{
    /// <summary>
    /// Whether the segments p1–p2 and p3–p4 cross, ends included. The crossing is written only if they do; parallel ones never do.
    /// A cheap test of the two boxes comes first, then the crossing's place along each segment, without a division.
    /// </summary>
    public static bool IsLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, ref Vector2 intersection)
    {
        var (a, b, q) = (p2 - p1, p3 - p4, p1 - p3);
        if (!ExtentsMeet(a.X, b.X, p1.X, p2.X, p3.X, p4.X) || !ExtentsMeet(a.Y, b.Y, p1.Y, p2.Y, p3.Y, p4.Y))
            return false;

        var f = a.Y * b.X - a.X * b.Y;
        var d = b.Y * q.X - b.X * q.Y;
        var e = a.X * q.Y - a.Y * q.X;
        if (!IsBetweenZeroAnd(d, f) || !IsBetweenZeroAnd(e, f))
            return false;

        intersection = p1 + new Vector2(a.X * d / f, a.Y * d / f);
        return true;
    }

    /// <summary>Whether a circle (x, y, radius) overlaps a rectangle (left, top, right, bottom). Touching is not enough.</summary>
    public static bool IsRectangleIntersectWithCircle(Vector4 rectangle, Vector3 circle)
    {
        var center = new Vector2(circle.X, circle.Y);
        var nearest = Vector2.Clamp(center, new(rectangle.X, rectangle.W), new(rectangle.Z, rectangle.Y));
        return Vector2.DistanceSquared(center, nearest) < circle.Z * circle.Z;
    }

    /// <summary>Whether the two segments overlap along one axis, given each one's step along it. Touching is enough.</summary>
    private static bool ExtentsMeet(float firstStep, float secondStep, float p1, float p2, float p3, float p4)
    {
        var (low, high) = firstStep < 0f ? (p2, p1) : (p1, p2);
        return secondStep > 0f ? !(high < p4 || p3 < low) : !(high < p3 || p4 < low);
    }

    /// <summary>Whether a value lies from 0 to a non-zero limit, on the limit's side.</summary>
    private static bool IsBetweenZeroAnd(float value, float limit) =>
        limit > 0f ? value >= 0f && value <= limit : limit < 0f && value <= 0f && value >= limit;
}
