/*
 * Walks each guard's route as a closed loop, leg by leg, and yields a line for each stop off the
 * mesh, each blocked leg and each ambusher that a leg passes too closely.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Playtest;

/// <summary>Guards' waypoints lie on the floor with clear legs between them, and their routes do not spring an ambusher.</summary>
internal sealed class RouteCheck : ILevelCheck
{
    public IEnumerable<string> Problems(LevelSurvey level)
    {
        foreach (var guard in level.All<NPCWaypointSpawner>())
        {
            var name = $"guard {guard.role} at {guard.Position.Place}";
            var stops = guard.Waypoints.Count > 1 ? guard.Waypoints : [guard.Position];
            // The first stop is appended to close the loop: A, B, C gives A-B, B-C and C-A. Each
            // stop is thus "from" just once, and is reported once if it is off the mesh.
            foreach (var (from, to) in stops.Zip(stops.Skip(1).Append(stops[0])))
            {
                if (!LevelSurvey.IsOnMesh(from))
                    yield return $"{name}: {from.Place} is off the navigation mesh; the nearest point is {NavMesh.Nearest(from).Place}";
                else if (LevelSurvey.IsOnMesh(to) && NavMesh.Raycast(from, to, out var edge))
                    yield return $"{name}: the leg from {from.Place} to {to.Place} is blocked at {edge.Place}";

                foreach (var ambusher in level.All<Ambusher>().Where(ambusher => Passes(from, to, ambusher)))
                    yield return $"{name} comes within {ambusher.checkRadius} m of the ambusher at {ambusher.Position.Place}";
            }
        }
    }

    private static bool Passes(Vector3 from, Vector3 to, Ambusher ambusher)
    {
        // How far along the leg the ambusher lies, not less than 0; MoveTowards stops at the far
        // end. On a leg from x 0 to x 10, an ambusher at x 14, z 3 is measured from x 10, at 5 m.
        var along = MathF.Max(Vector3.Dot(ambusher.Position - from, (to - from).Normalized), 0f);
        return Vector3.Distance(Vector3.MoveTowards(from, to, along), ambusher.Position) < ambusher.checkRadius;
    }
}
