namespace Tiptoe.Engine.Mathematics;

/// <summary>The world is left-handed: y is up, +z forward and +x right. Angles are in degrees.</summary>
public static class VectorExtensions
{
    /// <summary>Vectors shorter than this have no direction, and points closer than this are the same point.</summary>
    private const float Tolerance = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector with no direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The heading: 0 along +z, 90 along +x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        public Vector3 ClampLength(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>
        /// Interpolates with <paramref name="t"/> clamped to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.
        /// </summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = from.Length() * to.Length();
            return lengths < Tolerance * Tolerance
                ? 0f
                : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Maths.RadiansToDegrees;
        }

        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            Maths.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, deltaTime),
            Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, deltaTime),
            Maths.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, deltaTime));
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector with no direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }
}
