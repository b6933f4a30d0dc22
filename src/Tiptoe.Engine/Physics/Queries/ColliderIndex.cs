/*
 * Answers ray, sweep and bounds queries over the joined colliders by narrowing them down in a
 * bounding-box tree and then testing exact shapes. Proxies put themselves on Stale and Restless
 * when they move; Refresh empties Stale before each query, while the trigger tracker empties
 * Restless once a step. The queries reuse the same lists and the ray filter field, so they must
 * not be nested or run from several threads at once.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tiptoe.Engine.Physics;

/// <summary>The running colliders, filed by place. They report their own moves, so the still ones are never read again.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly List<ColliderProxy> near = [];
    private readonly List<(float Gap, ColliderProxy Obstacle)> fanObstacles = [];
    /// <summary>
    /// Made once and reads the filter from a field, so that a ray needs no new closure.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre passesRayFilter;
    private QueryFilter rayFilter;
    private int lastId;

    public ColliderIndex() => passesRayFilter = proxy => rayFilter.Accepts(((ColliderProxy)proxy).Collider);

    public int Count => tree.Proxies.Count;
    public List<ColliderProxy> Stale { get; } = [];
    public List<ColliderProxy> Restless { get; } = [];

    public int NextId() => ++lastId;

    public void Add(ColliderProxy proxy) => tree.AddProxy(proxy, active: false);

    public void Remove(ColliderProxy proxy) => tree.RemoveProxy(proxy);

    public void Refresh()
    {
        foreach (var proxy in Stale)
        {
            // The tree is touched only when a shape has left the roomier bounds it is filed under;
            // smaller moves just renew the proxy's shape.
            if (proxy.Refresh())
                tree.Update(proxy);
        }

        Stale.Clear();
    }

    /// <summary>The colliders that may reach into some bounds, the oldest first. The answer is good until the next query.</summary>
    public ReadOnlySpan<ColliderProxy> Near(Bounds bounds) => Near(bounds, 0, static (_, _) => true);

    /// <summary>As <see cref="Near(Bounds)"/>, but only those that pass a test, which is put before the sorting.</summary>
    public ReadOnlySpan<ColliderProxy> Near<TState>(Bounds bounds, TState state, Func<TState, ColliderProxy, bool> keeps)
    {
        near.Clear();
        // The test must not query this index, as that would clear the list being walked here.
        foreach (var proxy in Find(bounds))
        {
            if (keeps(state, (ColliderProxy)proxy))
                near.Add((ColliderProxy)proxy);
        }

        // Ids count up from 1, so the subtraction cannot overflow and the oldest collider comes
        // first.
        near.Sort(static (left, right) => left.Id - right.Id);
        return CollectionsMarshal.AsSpan(near);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float length, QueryFilter filter, out RayHit hit)
    {
        Refresh();
        (hit, rayFilter) = (default, filter);
        // A zero direction, which has no way to go, counts as a miss and leaves the hit empty.
        if (direction == Vector3.Zero
            || !tree.RayCast(origin, direction, length, passesRayFilter, null, out var proxy, out var normal, out var distance))
        {
            return false;
        }

        hit = new(((ColliderProxy)proxy!).Collider, origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>One search of the tree serves all the rays, whose directions are of unit length.</summary>
    public void RaycastFan(Vector3 origin, ReadOnlySpan<Vector3> directions, float length, QueryFilter filter, Span<RayHit> hits)
    {
        // Grows from the origin to take in the end of each ray, so one box covers the whole fan.
        var reach = new Bounds(origin, origin);
        foreach (var direction in directions)
            reach = reach.Including(Bounds.Around(origin + direction * length, Vector3.Zero));

        fanObstacles.Clear();
        foreach (var proxy in Find(reach))
        {
            // The tree goes by the roomier filed bounds, so the true ones are checked again.
            // Shapes around the origin are dropped here because Intercept tests rays from outside
            // only.
            if (proxy is ColliderProxy obstacle && obstacle.Bounds.Intersects(reach)
                && filter.Accepts(obstacle.Collider) && !obstacle.Shape.Contains(origin))
            {
                // The gap to the bounds is never more than the distance to a hit on the shape
                // inside them, so it can rule out an obstacle early.
                fanObstacles.Add((Vector3.Distance(origin, obstacle.Bounds.ClosestPoint(origin)), obstacle));
            }
        }

        // Nearest first, so that in a crowd most rays have ended before those behind are looked at.
        fanObstacles.Sort(static (a, b) => a.Gap.CompareTo(b.Gap));
        hits.Clear();
        foreach (var (gap, obstacle) in fanObstacles)
            Intercept(obstacle, gap, origin, directions, length, hits);
    }

    public bool Sweep(in ConvexShape shape, Vector3 motion, QueryFilter filter, out RayHit hit)
    {
        hit = default;
        var earliest = float.PositiveInfinity;
        var reach = shape.Bounds.Including(shape.MovedBy(motion).Bounds);
        foreach (var obstacle in Near(reach, filter, static (accepted, obstacle) => accepted.Accepts(obstacle.Collider)))
        {
            // Strictly less, so of two obstacles met at the same fraction the older one wins. A
            // fraction of 0.25 along a motion of length 2 gives a hit distance of 0.5.
            if (ShapeTests.Sweep(shape, motion, obstacle.Shape, out var fraction, out var contact) && fraction < earliest)
            {
                (earliest, hit) = (fraction, new(obstacle.Collider, contact.Point, contact.Normal, fraction * motion.Length()));
            }
        }

        return !hit.IsEmpty;
    }

    private static void Intercept(
        ColliderProxy obstacle, float gap, Vector3 origin, ReadOnlySpan<Vector3> directions, float length, Span<RayHit> hits)
    {
        var (shape, bounds) = (obstacle.Shape, obstacle.Bounds);
        var (toMin, toMax, start) = (bounds.Min - origin, bounds.Max - origin, shape.ToLocal(origin));
        for (var i = 0; i < directions.Length; i++)
        {
            // Each hit shortens its ray for the obstacles that follow, so the nearest one remains.
            var limit = hits[i].IsEmpty ? length : hits[i].Distance;
            if (gap < limit
                && !MissesBox(toMin / directions[i], toMax / directions[i], limit)
                && ShapeTests.RaycastFromOutside(shape, start, directions[i], out var distance, out var normal)
                && distance < limit)
            {
                hits[i] = new(obstacle.Collider, origin + directions[i] * distance, normal, distance);
            }
        }
    }

    /// <summary>Takes the distances along a ray to the planes of a box's least and greatest faces.</summary>
    private static bool MissesBox(Vector3 toLeast, Vector3 toGreatest, float limit)
    {
        // With faces at 2 and 3 along the ray, entry is 2 and exit is 3 or the limit if less: a
        // limit of 1.5 misses, one of 5 does not. A box behind the origin has a negative exit,
        // below the entry's floor of 0, and misses too.
        var (entries, exits) = (Vector3.MinNative(toLeast, toGreatest), Vector3.MaxNative(toLeast, toGreatest));
        var entry = float.MaxNative(float.MaxNative(entries.X, entries.Y), float.MaxNative(entries.Z, 0f));
        return entry > float.MinNative(float.MinNative(exits.X, exits.Y), float.MinNative(exits.Z, limit));
    }

    private List<IDynamicTreeProxy> Find(Bounds bounds)
    {
        // Must come before the search, or moved colliders would be looked up at their old places.
        Refresh();
        found.Clear();
        tree.Query(found, new JBoundingBox(bounds.Min, bounds.Max));
        return found;
    }
}
