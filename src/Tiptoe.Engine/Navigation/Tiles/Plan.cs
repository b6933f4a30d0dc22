namespace Tiptoe.Engine.Navigation;

/// <summary>Geometry as seen from above, where a point is its (x, z).</summary>
internal static class Plan
{
    /// <summary>Points and lines closer than this touch.</summary>
    public const float Tolerance = 0.001f;

    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Positive when <paramref name="other"/> points to the left of <paramref name="direction"/>.</summary>
    public static float Cross(Vector2 direction, Vector2 other) => direction.X * other.Y - direction.Y * other.X;

    public static Vector2 ClosestOnSegment(Vector2 start, Vector2 end, Vector2 point)
    {
        var along = end - start;
        return start + along * Maths.Clamp01(Vector2.Dot(point - start, along) / along.LengthSquared());
    }
}
