/*
 * Runs A* over triangles, keeping each one's progress in its own Step instead of in a table here.
 * Explore settles triangles until it takes the goal's from the queue or runs out; Run then follows
 * the Steps back from the end to list the portals. The next search overwrites both Steps and
 * Portals, so results must be used before it.
 */
namespace Tiptoe.Engine.Navigation;

/// <summary>An A* search for the chain of triangles between two points of the mesh.</summary>
internal sealed class CorridorSearch
{
    private const int Room = 512;

    private readonly PriorityQueue<NavTriangle, float> open = new(Room);
    private readonly List<NavTriangle> settled = new(Room);
    /// <summary>
    /// Stamped into each Step, so Steps left by earlier searches count as unvisited without being
    /// cleared.
    /// </summary>
    private int number;

    /// <summary>The portals of the last search, in walking order.</summary>
    public List<Portal> Portals { get; } = new(Room);

    /// <summary>Searches, and answers where the corridor ends: at the goal, or else at the reachable point nearest to it.</summary>
    public NavPoint Run(NavPoint start, NavPoint goal)
    {
        var end = Explore(start, goal) ? goal : NearestSettled(start, goal.Position);
        Portals.Clear();
        // Only the start's Step has no From, so the walk back stops there; an end in the start
        // triangle leaves no portals.
        for (var step = end.Triangle.Step; step.From != null; step = step.From.Step)
            Portals.Add(step.Through);
        Portals.Reverse();
        return end;
    }

    private bool Explore(NavPoint start, NavPoint goal)
    {
        number++;
        open.Clear();
        settled.Clear();
        start.Triangle.Step = new(number, null, default, Plan.Of(start.Position), 0f);
        open.Enqueue(start.Triangle, 0f);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle)
                return true;
            // A triangle is queued again whenever a cheaper way in is found, so later copies of a
            // settled one are skipped.
            if (!triangle.Step.IsSettled)
                Settle(triangle, Plan.Of(goal.Position));
        }

        return false;
    }

    private void Settle(NavTriangle triangle, Vector2 goal)
    {
        var here = triangle.Step = triangle.Step with { IsSettled = true };
        settled.Add(triangle);
        foreach (var portal in triangle.Portals)
        {
            var entry = portal.CrossingOn(here.Entry, goal);
            var cost = here.Cost + Vector2.Distance(here.Entry, entry);
            var estimate = cost + Vector2.Distance(entry, goal);
            var known = portal.Into.Step;
            // A known way in stays unless the new one is strictly better: cost 5 with 3 to go
            // beats an estimate of 8, but not one of 7.
            if (known.Search == number && (known.IsSettled || known.Cost + Vector2.Distance(known.Entry, goal) <= estimate))
                continue;

            portal.Into.Step = new(number, triangle, portal, entry, cost);
            open.Enqueue(portal.Into, estimate);
        }
    }

    private NavPoint NearestSettled(NavPoint start, Vector3 goal)
    {
        // Beginning with the start itself means a failed search still ends somewhere reachable.
        var nearest = start;
        foreach (var triangle in settled)
        {
            var closest = triangle.ClosestPoint(goal);
            if (Vector3.DistanceSquared(closest, goal) < Vector3.DistanceSquared(nearest.Position, goal))
                nearest = new(triangle, closest);
        }

        return nearest;
    }
}
