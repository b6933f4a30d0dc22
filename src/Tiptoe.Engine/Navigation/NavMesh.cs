using System.Collections.Immutable;

namespace Tiptoe.Engine.Navigation;

/// <summary>Queries on the current world's navigation mesh. None of them allocates.</summary>
public static class NavMesh
{
    /// <summary>The names of the kinds of agent that the mesh is baked for. A kind's id is its place here.</summary>
    public static ImmutableArray<string> AgentTypes { get; } = ["Humanoid"];

    private static NavigationSystem Navigation => World.Current.System<NavigationSystem>();

    /// <summary>
    /// Finds the nearest walkable point within a distance, which may be infinite, in one area or in any.
    /// When there is none, <paramref name="nearest"/> is the point that was asked for.
    /// </summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest, string? area = null)
    {
        var found = Navigation.Locate(point, maxDistance, area);
        nearest = found?.Position ?? point;
        return found != null;
    }

    /// <summary>The nearest walkable point within a distance, or else the point itself.</summary>
    public static Vector3 Nearest(Vector3 point, float maxDistance = float.PositiveInfinity) =>
        Navigation.Locate(point, maxDistance)?.Position ?? point;

    /// <summary>
    /// Walks a straight line over the mesh. True when an edge is in the way; <paramref name="end"/> is where the walk stopped.
    /// </summary>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 end)
    {
        end = from;
        return Navigation.Locate(from, float.PositiveInfinity) is not { } start || Navigation.Ray.IsBlocked(start, to, out end);
    }

    /// <summary>Fills a path between the walkable points nearest to two points. True when it goes all the way.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        Navigation.FindPath(Navigation.Locate(from, float.PositiveInfinity), to, path);
        return path.Status == NavPathStatus.Complete;
    }
}
