using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Content;

namespace Tiptoe.Playtest;

/// <summary>Quests scatter their items anywhere on the navigation mesh, so the player must be able to get to all of it.</summary>
internal sealed class IslandCheck : ILevelCheck
{
    /// <summary>Stray floor this near to some that is reported already is taken for the same place.</summary>
    private const float SamePlace = 7f;
    private const string Letter = "templates/pickups/letter";
    private const string CollectItem = "templates/pickups/milk";

    public IEnumerable<string> Problems(LevelSurvey level)
    {
        var grid = level.Reachable.Grid;

        // Points just off the mesh find its corners, which is where a scattered item most often ends up.
        var mesh = Enumerable.Range(0, grid.Count)
            .Select(cell => grid.CentreOf(cell).AtHeight(0f))
            .Where(point => LevelSurvey.IsOnMesh(point, FloorGrid.CellSize))
            .Select(point => NavMesh.Nearest(point))
            .ToList();
        var reported = new List<Vector3>();
        foreach (var point in Strays(mesh, level.Reachable, Letter, reported))
            yield return $"the floor at {point.Place} is cut off: open a way to it or fill it";
        if (!level.Quests.Contains(CollectQuest.OwnKind))
            yield break;
        foreach (var point in Strays(mesh, level.TerritoryOf(2f, []), CollectItem, reported))
            yield return $"the floor at {point.Place} is out of reach once the Collect quest has doubled the player";
    }

    private static IEnumerable<Vector3> Strays(List<Vector3> mesh, Territory territory, string item, List<Vector3> reported)
    {
        var pickingUp = GatherTactic.StanceFor(World.Current.Assets.Template(item));
        foreach (var point in mesh)
        {
            if (reported.Exists(known => Vector3.Distance(known, point) < SamePlace) || territory.Allows(point.OnFloor, pickingUp))
                continue;
            reported.Add(point);
            yield return point;
        }
    }
}
