/*
 * Turns one sighting of a chaser into one short dash over the navigation mesh. PanicTransition
 * fills in Chaser, GetNextPosition spends it on a destination, and PanicOverTransition reads both
 * Chaser and the distance left.
 */
using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>Bolts away from a chaser, or trembles when cornered.</summary>
public sealed class AIPanic(Character character) : AIMover(character)
{
    private const float RunDistance = 3f;
    private const int WidestSwerve = 59;

    public Character? Chaser { get; set; }

    public override Vector3 GetNextPosition()
    {
        if (Chaser == null)
            return Character.Position;

        var direction = Escape.GetDirectionRun(Character.Position, Chaser.Position, WidestSwerve);
        // A zero direction is taken to mean that there is no way out, so the bot stays put and
        // Chaser is kept.
        if (direction == Vector3.Zero)
            return Tremble(Chaser);

        Agent.SetDestination(NavMesh.Nearest(Character.Position + direction * RunDistance, RunDistance));
        // With Chaser cleared, a further call can't pick a new course, and PanicOverTransition's
        // condition holds.
        Chaser = null;
        return Agent.NextPosition;
    }

    private Vector3 Tremble(Character chaser)
    {
        Character.SceneObject.LookAt(chaser.Position);
        Character.AliveAnimator.SetTrigger(CharacterAction.Tremble.ToAnimatorHashedKey());
        return Halt();
    }
}
