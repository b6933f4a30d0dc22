namespace Tiptoe.Engine.Physics;

/// <summary>Questions about the colliders as they stand at this moment. None of them allocates.</summary>
public static class PhysicsQuery
{
    private const float LongestCast = 10_000f;

    /// <summary>How many colliders and solver bodies the world holds.</summary>
    public static int BodyCount => Index.Count + PhysicsSystem.Current.Simulation.BodyCount;

    private static ColliderIndex Index => PhysicsSystem.Current.Index;

    /// <summary>Finds the nearest collider along a ray, skipping those that contain its origin.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, LayerMask mask, bool hitTriggers = false) =>
        Index.Raycast(origin, direction.Normalized, MathF.Min(maxDistance, LongestCast), new(mask, hitTriggers), out hit);

    /// <summary>Casts many short rays of unit direction from one point, much faster than one by one. A miss leaves an empty hit.</summary>
    public static void RaycastFan(Vector3 origin, ReadOnlySpan<Vector3> directions, Span<RayHit> hits, float maxDistance, LayerMask mask) =>
        Index.RaycastFan(origin, directions, MathF.Min(maxDistance, LongestCast), new(mask, HitsTriggers: false), hits);

    /// <summary>Finds the first collider that a capsule, given by the centres of its two ends, closes on along a direction.</summary>
    public static bool CapsuleCast(
        Vector3 first, Vector3 second, float radius, Vector3 direction,
        out RayHit hit, float maxDistance, LayerMask mask, bool hitTriggers = false)
    {
        var motion = direction.Normalized * MathF.Min(maxDistance, LongestCast);
        return Index.Sweep(ConvexShape.Capsule(first, second, radius), motion, new(mask, hitTriggers), out hit);
    }

    /// <summary>Fills a buffer with the colliders that overlap a sphere, the oldest first, and answers how many it wrote.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask mask, bool hitTriggers = true)
    {
        var filter = new QueryFilter(mask, hitTriggers);
        var count = 0;
        foreach (var near in Index.Near(Bounds.Around(center, new(radius * 2f))))
        {
            if (count < results.Length && filter.Accepts(near.Collider) && near.Shape.DistanceTo(center) <= radius)
                results[count++] = near.Collider;
        }

        return count;
    }
}
