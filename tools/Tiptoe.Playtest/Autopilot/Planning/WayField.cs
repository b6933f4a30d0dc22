namespace Tiptoe.Playtest;

/// <summary>For every square of the floor, the cost of the way to the nearest errand, and which errand that is.</summary>
internal sealed class WayField
{
    /// <summary>A trip through a teleport hole takes about as long as this many metres.</summary>
    private const float TeleportLength = 7f;
    private const float TightRoom = 0.3f;
    private const float TightToll = 0.6f;
    private const float HeadwindToll = 0.6f;

    private readonly FloorGrid grid;
    private readonly float[] costs;
    private readonly Errand?[] nearest;
    private readonly PriorityQueue<int, float> open = new();

    /// <param name="grid">The floor.</param>
    /// <param name="errands">The goals.</param>
    /// <param name="tolls">For each square, how many metres more a metre counts for there.</param>
    public WayField(FloorGrid grid, IEnumerable<Errand> errands, float[]? tolls = null)
    {
        this.grid = grid;
        (costs, nearest) = (new float[grid.Count], new Errand?[grid.Count]);
        Array.Fill(costs, float.PositiveInfinity);
        foreach (var errand in errands)
        {
            foreach (var cell in grid.FreeCellsAround(errand.Target, errand.Stance.Reach))
            {
                if (errand.Stance.Holds(grid.CentreOf(cell), errand.Target))
                    Offer(cell, 0f, errand);
            }
        }

        Spread(tolls);
    }

    public float CostAt(int cell) => costs[cell];

    /// <summary>Null where no errand can be reached.</summary>
    public Errand? ErrandFrom(Vector2 point) => nearest[grid.CellAt(grid.NearestFree(point))];

    private void Spread(float[]? tolls)
    {
        var row = grid.Width;
        ReadOnlySpan<int> neighbours = [1, -1, row, -row, row + 1, row - 1, -row + 1, -row - 1];
        var holesByLanding = grid.Landings.ToLookup(link => grid.CellAt(link.Value), link => link.Key);
        while (open.TryDequeue(out var cell, out var cost))
        {
            if (cost > costs[cell])
                continue;
            var length = FloorGrid.CellSize * (1f + (tolls?[cell] ?? 0f) + (grid.RoomAt(cell) < TightRoom ? TightToll : 0f));
            for (var i = 0; i < neighbours.Length; i++)
            {
                var next = cell + neighbours[i];
                if ((uint)next < costs.Length && grid.IsFree(next) && (holesByLanding.Count == 0 || !grid.Landings.ContainsKey(next)))
                    Offer(next, cost + (i < 4 ? length : length * MathF.Sqrt(2f)) + Headwind(next, cell), nearest[cell]);
            }

            if (holesByLanding.Count == 0)
                continue;
            foreach (var hole in holesByLanding[cell])
                Offer(hole, cost + TeleportLength, nearest[cell]);
        }
    }

    private float Headwind(int from, int to) => grid.DriftAt(from) is var drift && drift == Vector2.Zero
        ? 0f
        : MathF.Max(-Vector2.Dot(drift, grid.CentreOf(to) - grid.CentreOf(from)), 0f) * HeadwindToll;

    private void Offer(int cell, float cost, Errand? errand)
    {
        if (cost >= costs[cell])
            return;
        (costs[cell], nearest[cell]) = (cost, errand);
        open.Enqueue(cell, cost);
    }
}
