using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tiptoe.Engine.Physics;

/// <summary>Exact tests between two shapes, or a shape and a ray.</summary>
internal static class ShapeTests
{
    private const float Touching = 0.001f;
    private const float Grazing = 0.001f;
    private const int MaxAdvances = 24;

    public static bool Overlap(in ConvexShape first, in ConvexShape second) => Nearest(first, second).Gap <= 0f;

    /// <summary>Measures between the cores and takes the radii off afterwards, which keeps round shapes exact.</summary>
    public static ShapeContact Nearest(in ConvexShape shape, in ConvexShape obstacle)
    {
        var (core, obstacleCore) = (new Support(shape with { Radius = 0f }), new Support(obstacle with { Radius = 0f }));
        var areApart = NarrowPhase.Distance(
            core, obstacleCore, shape.Rotation, obstacle.Rotation, JVector.Zero, obstacle.Center - shape.Center,
            out _, out var point, out var towards, out var distance);
        if (!areApart)
            return Deepest(shape, obstacle);

        var normal = -(Vector3)towards;
        return new(shape.Center + (Vector3)point + normal * obstacle.Radius, normal, distance - shape.Radius - obstacle.Radius);
    }

    /// <summary>Finds the fraction of a motion after which a shape touches an obstacle that it is closing on.</summary>
    public static bool Sweep(in ConvexShape shape, Vector3 motion, in ConvexShape obstacle, out float fraction, out ShapeContact contact)
    {
        fraction = 0f;
        contact = default;
        for (var i = 0; i < MaxAdvances; i++)
        {
            contact = Nearest(shape.MovedBy(motion * fraction), obstacle);
            var closing = -Vector3.Dot(motion, contact.Normal);
            if (closing <= Grazing * motion.Length())
                return false;
            if (contact.Gap <= Touching)
                return true;

            // No part of a convex obstacle is on this side of the contact's plane, so going up to the plane is safe.
            fraction += contact.Gap / closing;
            if (fraction > 1f)
                return false;
        }

        return true;
    }

    /// <summary>Finds where a ray with a unit direction enters a shape. A ray that starts inside misses.</summary>
    public static bool Raycast(in ConvexShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        return !shape.Contains(origin) && RaycastFromOutside(shape, shape.ToLocal(origin), direction, out distance, out normal);
    }

    /// <summary>Casts from a start that is given in the shape's own space and is known to lie outside it.</summary>
    public static bool RaycastFromOutside(in ConvexShape shape, Vector3 start, Vector3 direction, out float distance, out Vector3 normal)
    {
        var heading = Quaternion.Conjugate(shape.Rotation) * direction;
        var isHit = shape.Radius > 0f
            ? RaycastRounded(shape, start, heading, out distance, out normal)
            : RaycastBox(shape.HalfExtents, start, heading, out distance, out normal);
        normal = shape.Rotation * normal;
        return isHit;
    }

    private static bool RaycastBox(Vector3 half, Vector3 start, Vector3 heading, out float entry, out Vector3 normal)
    {
        (entry, normal) = (float.NegativeInfinity, default);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0f)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return false;
                continue;
            }

            var farFace = MathF.CopySign(half[axis], heading[axis]);
            exit = MathF.Min(exit, (farFace - start[axis]) / heading[axis]);
            var near = (-farFace - start[axis]) / heading[axis];
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(heading[axis])));
        }

        return entry >= 0f && entry <= exit;
    }

    private static bool RaycastRounded(in ConvexShape shape, Vector3 start, Vector3 heading, out float distance, out Vector3 normal)
    {
        (distance, normal) = (shape.HalfExtents is { X: 0f, Z: 0f } ? DistanceToTube(shape.Radius, start.Flat, heading.Flat) : 0f, default);
        if (float.IsInfinity(distance))
            return false;

        for (var i = 0; i < MaxAdvances; i++)
        {
            var point = start + heading * distance;
            var offset = point - Vector3.ClampNative(point, -shape.HalfExtents, shape.HalfExtents);
            var reach = offset.Length();
            var gap = reach - shape.Radius;
            normal = offset / reach;
            var closing = -Vector3.Dot(heading, normal);
            if (closing <= 0f)
                return false;

            distance += gap / closing;
            if (gap <= Touching)
                return true;
        }

        return false;
    }

    /// <summary>
    /// How far a ray goes before it enters the endless tube round a capsule, or infinity if it never does.
    /// Starting there settles in one step nearly every ray that is cast at a character.
    /// </summary>
    private static float DistanceToTube(float radius, Vector3 start, Vector3 heading)
    {
        var (outside, approach) = (start.LengthSquared() - radius * radius, -Vector3.Dot(start, heading));
        if (outside <= 0f)
            return 0f;

        var overlap = approach * approach - heading.LengthSquared() * outside;
        return approach > 0f && overlap >= 0f ? outside / (approach + MathF.Sqrt(overlap)) : float.PositiveInfinity;
    }

    private static ShapeContact Deepest(in ConvexShape shape, in ConvexShape obstacle)
    {
        var isSolved = NarrowPhase.Collision(
            new Support(shape), new Support(obstacle), shape.Rotation, obstacle.Rotation, JVector.Zero, obstacle.Center - shape.Center,
            out _, out var point, out var towards, out var depth);
        return isSolved ? new(shape.Center + (Vector3)point, -(Vector3)towards, -MathF.Abs(depth)) : new(shape.Center, Vector3.Up, 0f);
    }

    private readonly struct Support(ConvexShape shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = Vector3.CopySign(shape.HalfExtents, direction) + ((Vector3)direction).Normalized * shape.Radius;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
