using Tiptoe.Engine.Navigation;

namespace Tiptoe.Playtest;

/// <summary>The ways that bots take over the navigation mesh, remembered roughly, because a plan asks for thousands.</summary>
internal sealed class BotRoutes
{
    private const float LookAhead = 2.5f;

    private readonly Dictionary<(Vector2 From, Vector2 To), Vector2?> detours = [];
    private readonly NavPath path = new();

    public Vector2 Advance(Vector2 from, Vector2 to, float distance)
    {
        var key = (Vector2.Round(from), Vector2.Round(to));
        if (!detours.TryGetValue(key, out var detour))
            detours[key] = detour = FindDetour(from, to);
        return from + ((detour ?? to) - from).ClampLength(distance);
    }

    /// <summary>A point a little way along the route, or null if the route is straight.</summary>
    private Vector2? FindDetour(Vector2 from, Vector2 to)
    {
        NavMesh.FindPath(from.AtHeight(0f), to.AtHeight(0f), path);
        if (path.Corners.Count <= 2)
            return null;

        var (at, left) = (path.Corners[0], LookAhead);
        for (var i = 1; i < path.Corners.Count && left > 0f; i++)
            (at, left) = (Vector3.MoveTowards(at, path.Corners[i], left), left - Vector3.Distance(at, path.Corners[i]));
        return at.OnFloor;
    }
}
