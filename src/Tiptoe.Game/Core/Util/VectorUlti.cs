namespace Tiptoe.Game.Core;

/// <summary>Vector helpers for a game played on the floor. These angles run from +x towards +z.</summary>
public static class VectorUlti
{
    public static Vector3 GetVectorFromAngle(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return new(cos, 0f, sin);
    }

    /// <summary>The angle of a direction, in 0..360.</summary>
    public static float GetAngleFromVector(Vector3 direction)
    {
        var angle = MathF.Atan2(direction.Z, direction.X) * Maths.RadiansToDegrees;
        return angle < 0f ? angle + 360f : angle;
    }

    public static Vector3 Set(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static Vector2 Set(this Vector2 vector, float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

    public static Vector3 Move(this Vector3 vector, Vector3 direction) => vector + direction;

    public static Vector2 ToVectorXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 ToVectorXZ(this Vector2 vector) => new(vector.X, 0f, vector.Y);
}
