/*
 * Covers the extent of the floors with square tiles and finds the point of the mesh nearest to a
 * given one. Add and Remove change the blocker list, which is the caller's own and not a copy, and
 * note the touched tiles in stale. Triangles stay as they were until Refresh cuts and links those
 * tiles, so Locate sees the mesh as of the last Refresh.
 */
using NetTopologySuite.Geometries;

namespace Tiptoe.Engine.Navigation;

/// <summary>The walkable triangles of a level: its floors minus its blockers, kept up to date tile by tile.</summary>
internal sealed class TiledMesh
{
    private const double TileSize = 8;

    private readonly List<NavTile> tiles = [];
    private readonly List<Blocker> blockers;
    private readonly List<NavTile> stale = [];

    public TiledMesh(List<Floor> floors, List<Blocker> blockers)
    {
        this.blockers = blockers;
        var extent = new Envelope();
        floors.ForEach(floor => extent.ExpandToInclude(floor.Ground.EnvelopeInternal));
        // An extent 20 wide gets tiles that start at 0, 8 and 16 from its edge, the last reaching
        // 4 beyond it.
        for (var x = extent.MinX; x < extent.MaxX; x += TileSize)
        {
            for (var z = extent.MinY; z < extent.MaxY; z += TileSize)
                tiles.Add(new(new(x, x + TileSize, z, z + TileSize), floors));
        }

        tiles.ForEach(tile => tile.Neighbourhood.AddRange(tiles.Where(tile.Touches)));
        stale.AddRange(tiles);
        Refresh();
    }

    public void Add(Blocker blocker)
    {
        blockers.Add(blocker);
        MarkStale(blocker);
    }

    public void Remove(Blocker blocker)
    {
        if (blockers.Remove(blocker))
            MarkStale(blocker);
    }

    /// <summary>Cuts again the tiles whose blockers have changed. True if there were any.</summary>
    public bool Refresh()
    {
        if (stale.Count == 0)
            return false;

        foreach (var tile in stale)
            tile.Cut(blockers);
        // Linking waits until the stale tiles are all cut, since portals hold triangles of other
        // tiles. Unchanged neighbours are linked again too, or their portals would still lead into
        // discarded triangles.
        foreach (var tile in stale.SelectMany(tile => tile.Neighbourhood).Distinct())
            tile.Link();
        stale.Clear();
        return true;
    }

    public NavPoint? Locate(Vector3 point, float maxDistance, string? area)
    {
        NavPoint? nearest = null;
        var least = maxDistance * maxDistance;

        // The tile underfoot goes first: what it yields rules out nearly all the others.
        foreach (var tile in tiles)
        {
            if (tile.DistanceSquaredTo(point) == 0f)
                Search(tile);
        }

        foreach (var tile in tiles)
        {
            // Tiles at distance 0 have been searched already. The flat distance never exceeds the
            // real one, so a tile beyond the best find so far cannot hold anything nearer.
            if (tile.DistanceSquaredTo(point) is var distance and > 0f && distance <= least)
                Search(tile);
        }

        return nearest;

        void Search(NavTile tile)
        {
            foreach (var triangle in tile.Triangles)
            {
                if (area != null && triangle.Area != area)
                    continue;

                var closest = triangle.ClosestPoint(point);
                if (Vector3.DistanceSquared(closest, point) is var distance && distance <= least)
                    (nearest, least) = (new(triangle, closest), distance);
            }
        }
    }

    /// <summary>
    /// Leaving out tiles that are already stale keeps each in the list once, so several changes
    /// before a Refresh cost one cut per tile.
    /// </summary>
    private void MarkStale(Blocker blocker) => stale.AddRange([.. tiles.Where(tile => tile.Touches(blocker)).Except(stale)]);
}
