/*
 * Offers the ways out of a level as final errands: elevators that can open but are still shut and
 * not on the player's side, and every GateWin in the scene. It does not look at the quest.
 */
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Heads for an elevator that will open, or for the finish line.</summary>
internal sealed class LeaveTactic : ITactic
{
    private const float DoorstepDistance = 3.4f;
    private const float DoorstepRadius = 0.8f;

    public static Errand ErrandAt(ElevatorController elevator)
    {
        var front = elevator.SceneObject.Forward.OnFloor;
        var doorstep = elevator.Position.OnFloor + front * DoorstepDistance;
        // The doorstep lies out along the elevator's forward direction, so the player must face
        // the opposite way to look at it.
        return new(elevator.SceneObject, doorstep, new FacingStance(DoorstepRadius, -front)) { IsFinal = true };
    }

    public static Errand ErrandAt(GateWin gate) => new(gate.SceneObject, new(0.5f)) { IsFinal = true };

    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest)
    {
        var scene = level.SceneObject.Scene!;
        return scene.FindAll<ElevatorController>()
            .Where(elevator => elevator is { CanOpen: true, IsOpen: false, IsOnPlayersSide: false })
            .Select(ErrandAt)
            .Concat(scene.FindAll<GateWin>().Select(ErrandAt));
    }
}
