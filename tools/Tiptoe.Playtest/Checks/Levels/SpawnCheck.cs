/*
 * Checks the order and roles of a level's spawn points, then the floor under each. The player's
 * point is judged first, against the level's playerRole; after that all points, the player's
 * included, go through the same loop. One point can yield several lines.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>The player comes first and in the level's role, and everyone is family and starts on floor that can be reached.</summary>
internal sealed class SpawnCheck : ILevelCheck
{
    private const float Tolerance = 0.6f;
    private const float Near = 2f;

    public IEnumerable<string> Problems(LevelSurvey level)
    {
        var points = level.All<CharacterSpawnPoint>();
        // With no points the pattern already fails, so points[0] is not read. A family level wants
        // exactly its own role here; any other level wants an adult.
        if (points.FindAll(point => point is CastSpawnPoint { IsPlayer: true }) is not [var start] || start != points[0])
            yield return "the player's spawn point must be the first, and the only one of its kind";
        else if (level.Manager.playerRole.IsFamily() ? start.role != level.Manager.playerRole : !start.role.IsAdult())
            yield return $"the player spawns as {start.role} but plays {level.Manager.playerRole}";

        foreach (var point in points)
        {
            var name = $"the spawn point at {point.Position.Place}";
            if (!point.isForceToBeRole || !point.role.IsFamily())
                yield return $"{name} must force a family role";
            if (point.role == Role.Baby && level.Manager.playerRole.IsHuman())
                yield return $"{name} brings a baby into an armed level";
            // Reach is tested only for a point on the mesh, so a point off it is not reported
            // twice.
            if (!LevelSurvey.IsOnMesh(point.Position, Tolerance))
                yield return $"{name} is off the navigation mesh";
            else if (!level.Reachable.Allows(point.Position.OnFloor, new(Near)))
                yield return $"{name} cannot be reached";
        }
    }
}
