using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Picks points of the navigation mesh, spread over the map, for the items that quests place.</summary>
public static class Spawner
{
    private const float Spacing = 14f;
    private const float SampleDistance = 5f;
    private const int Candidates = 101;

    private static List<Vector3> positions = [];

    /// <summary>The fixed points, then random ones up to <paramref name="count"/>. The next call empties the answer.</summary>
    public static List<Vector3> GetRandomSpawnPosition(int count, IEnumerable<Vector3>? fixPoses = null)
    {
        positions.Clear();
        positions = [.. fixPoses ?? []];
        while (positions.Count < count)
            positions.Add(GetRandomOnMap());
        return positions;
    }

    public static Vector3 GetRandomOnMap()
    {
        var level = LevelManager.Instance;
        var half = level.MapSize / 2f;
        var candidate = level.MapCenter;
        for (var i = 0; i < Candidates; i++)
        {
            candidate = level.MapCenter + new Vector3(Rng.Range(-half, half), 0f, Rng.Range(-half, half));
            if (!CheckClustering(candidate) && NavMesh.Sample(candidate, SampleDistance, out var point))
                return point;
        }

        // A map too crowded for its items is a fault of the level, not of the player's luck.
        Log.Error(new InvalidOperationException("Cannot find position!"), nameof(Spawner));
        return NavMesh.Nearest(candidate);
    }

    /// <summary>Whether a point is too close to one already chosen.</summary>
    public static bool CheckClustering(Vector3 point) => positions.Exists(taken => Vector3.Distance(taken, point) < Spacing);

    internal static void Reset() => positions = [];
}
