/*
 * Builds, compares and reads back rotations in degrees on top of the platform's quaternion, which
 * works in radians. FromTo is put together from LookRotation and AngleAxis, and RotateTowards from
 * Angle. Vectors too short to have a direction normalise to zero, and the builders test for that
 * zero and fall back to a defined rotation.
 */
namespace Tiptoe.Engine.Mathematics;

/// <summary>Euler angles are degrees, applied about z, then x, then y. Positive pitch (x) looks down.</summary>
public static class QuaternionExtensions
{
    /// <summary>
    /// The sine of a pitch about 0.08 degrees short of vertical.
    /// </summary>
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The upright rotation that faces a direction; no rotation for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward) =>
            Quaternion.Euler(MathF.Atan2(-forward.Y, forward.Flat.Length()) * Maths.RadiansToDegrees, forward.Yaw, 0f);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // With up along forward, or either of them zero, no sideways axis exists, so up is
            // ignored.
            if (x == Vector3.Zero)
                return Quaternion.LookRotation(forward);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            // Parallel or opposite directions have no cross product. Any axis square to from will
            // do, as the angle is then about 0 or 180.
            if (axis == Vector3.Zero)
                axis = Quaternion.LookRotation(from) * Vector3.Up;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        // A quaternion and its negative are the same rotation, hence the absolute value. Rounding
        // can lift the dot product above 1, where Acos gives NaN.
        public static float Angle(Quaternion from, Quaternion to) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f)) * Maths.RadiansToDegrees;

        // For rotations 90 degrees apart and a limit of 30, Slerp goes a third of the way.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var pitch = MathF.Atan2(-forward.Y, forward.Flat.Length());
                // Looking straight up or down, yaw and roll turn about the same line, so roll is
                // taken as 0 and yaw is read from the right-hand axis.
                var (yaw, roll) = MathF.Abs(forward.Y) < GimbalLock
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.Up).Y))
                    : (MathF.Atan2(-right.Z, right.X), 0f);
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }
    }

    // Rounding noise just below zero would otherwise read as 360.
    private static float Wrap(float radians) => MathF.Abs(radians) < 0.000001f ? 0f : Maths.Repeat(radians * Maths.RadiansToDegrees, 360f);
}
