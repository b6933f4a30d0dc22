/*
 * Tests a level's errands against the floor that the player can reach, and yields a line for each
 * that fails. Goals are gathered first, because a level without one is itself a problem; the other
 * errands come from Others and go through the same test. Teleport landings and the keys of the
 * baby quest have rules of their own and follow after. Problems runs lazily and carries on after a
 * failure, so one pass can report several.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>There is a goal, and the player can get to it and to every pickup, target and hiding place.</summary>
internal sealed class ReachCheck : ILevelCheck
{
    private const float Near = 2f;
    private const float ComputerHeight = 3.6f;

    public IEnumerable<string> Problems(LevelSurvey level)
    {
        // An elevator on the player's own side is no way out, so it does not count as a goal.
        List<Errand> goals =
        [
            .. level.All<ElevatorController>().Where(elevator => !elevator.IsOnPlayersSide).Select(LeaveTactic.ErrandAt),
            .. level.All<GateWin>().Select(LeaveTactic.ErrandAt),
        ];
        if (goals is [])
            yield return "there is no goal: family levels leave by an ENTRY elevator, armed ones by an EXIT";

        foreach (var errand in goals.Concat(Others(level)).Where(errand => !level.Reachable.Allows(errand)))
            yield return $"{errand} cannot be reached";

        foreach (var hole in level.All<TeleportationHole>())
        {
            // A landing fails if it is off the mesh, and also if it is on the mesh but inside the
            // mouth of its own hole.
            if (!LevelSurvey.IsOnMesh(hole.Landing) || hole.Mouth.Contains(hole.Landing))
                yield return $"the landing of the teleport hole at {hole.Position.Place} is not on free floor";
        }

        if (level.Quests.Contains(BabyFindQuest.OwnKind))
        {
            // This second territory is worked out with the quest's locks handed in, so a key that
            // level.Reachable allows can still fail here.
            var locked = level.TerritoryOf(1f, level.During<Collider>(BabyFindQuest.OwnKind).Where(IsLock));
            foreach (var key in level.During<Collectible>(BabyFindQuest.OwnKind).Where(pickup => pickup.Parameters.IsKeyCollectible))
            {
                if (!locked.Allows(GatherTactic.ErrandAt(key)))
                    yield return $"the key at {key.Position.Place} lies behind its own lock";
            }
        }
    }

    /// <summary>
    /// A lock is a solid collider whose scene object carries a QuestTarget; triggers do not bar the
    /// way.
    /// </summary>
    private static bool IsLock(Collider collider) => !collider.IsTrigger && collider.SceneObject.Get<QuestTarget>() != null;

    /// <summary>In later levels a second computer stands on one of these points, and a gun shoots only one way.</summary>
    private static Stance StanceAtObjectPoint(LevelSurvey level) =>
        level.Player.Role.IsGunner() && level.Quests.Contains(DestroyPCQuest.OwnKind)
            ? AimStance.For(level.Player, ComputerHeight)
            : new Stance(Near);

    /// <summary>
    /// Breakable things count only when the player has a weapon to break them with.
    /// </summary>
    private static IEnumerable<Errand> Others(LevelSurvey level) =>
    [
        .. level.All<Collectible>().Union(level.Manager.Collectibles).Select(GatherTactic.ErrandAt),
        .. level.Manager.WorldAPI.ObjectSpawnPoints.Select(point => new Errand(point, StanceAtObjectPoint(level))),
        .. level.Manager.WorldAPI.AllClosetsInMap.Select(closet => HuntTactic.Open(closet, level.Player)),
        .. level.All<Collider>()
            .Where(target => target.SceneObject.Tag == Tags.Breakable && !level.Player.CharacterWeaponManager.IsNull)
            .Select(target => Attack.On(target, level.Player)),
    ];
}
