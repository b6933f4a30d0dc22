namespace Tiptoe.Engine.Navigation;

/// <summary>A world's navigation mesh, with the agents that walk it and the obstacles that stand on it.</summary>
internal sealed class NavigationSystem : EngineSystem
{
    private readonly CorridorSearch search = new();
    private readonly List<NavPoint> turns = new(64);
    private readonly Dictionary<NavObstacle, Blocker> carved = [];
    private NavMeshBaker? baker;
    private TiledMesh? mesh;
    private int version;

    public Roster<NavAgent> Agents { get; } = new();
    public Roster<NavObstacle> Obstacles { get; } = new();
    public SurfaceRay Ray { get; } = new();

    /// <summary>Changes whenever the mesh does, which voids every path.</summary>
    public int Version
    {
        get
        {
            ApplyCarving();
            return version;
        }
    }

    protected internal override FramePhase Phase => FramePhase.Navigation;

    public void Install(NavMeshBaker owner, TiledMesh baked)
    {
        (baker, mesh) = (owner, baked);
        version++;
        foreach (var obstacle in carved.Keys.ToList())
            Carve(obstacle);
    }

    public void Uninstall(NavMeshBaker owner)
    {
        if (baker != owner)
            return;

        (baker, mesh) = (null, null);
        version++;
    }

    /// <summary>Cuts an obstacle's hole where it stands now, in place of any earlier one.</summary>
    public void Carve(NavObstacle obstacle)
    {
        Fill(obstacle);
        if (baker != null)
            mesh?.Add(carved[obstacle] = baker.BlockerOf(new(obstacle.WorldShape)));
    }

    public void Fill(NavObstacle obstacle)
    {
        if (carved.Remove(obstacle, out var blocker))
            mesh?.Remove(blocker);
    }

    public NavPoint? Locate(Vector3 point, float maxDistance, string? area = null)
    {
        ApplyCarving();
        return mesh?.Locate(point, maxDistance, area);
    }

    public void FindPath(NavPoint? from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (from is not { } start || Locate(to, float.PositiveInfinity) is not { } goal)
            return;

        var end = search.Run(start, goal);
        path.Status = end == goal ? NavPathStatus.Complete : NavPathStatus.Partial;
        Funnel.Pull(start, search.Portals, end, turns);
        KeepNeededTurns(path.CornerList);
    }

    protected internal override void Step()
    {
        foreach (var agent in Agents)
            agent.Advance(Time.Delta);
    }

    private void ApplyCarving()
    {
        if (mesh?.Refresh() == true)
            version++;
    }

    // A corridor can pass a tile's corner on the wrong side, which leaves a kink in open floor.
    private void KeepNeededTurns(List<Vector3> corners)
    {
        var kept = turns[0];
        corners.Add(kept.Position);
        for (var i = 1; i < turns.Count; i++)
        {
            if (i + 1 < turns.Count && !Ray.IsBlocked(kept, turns[i + 1].Position, out _))
                continue;

            kept = turns[i];
            corners.Add(kept.Position);
        }
    }
}
