/*
 * Makes one sidestep for each Target it is given. Once the step is chosen Target is cleared, so
 * later calls only follow the agent until a new one is set.
 */
using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>Steps aside, to the left or the right, out of an attacker's line.</summary>
public sealed class AIDodger(Character character) : AIMover(character)
{
    private const float SideStep = 3f;
    private const float NearSearch = 5f;
    private const float FarSearch = 20f;

    public Character? Target { get; set; }
    public bool IsCalculatedPath { get; private set; }

    public override Vector3 GetNextPosition()
    {
        if (!Agent.HasArrived || Target == null)
            return Agent.NextPosition;

        Character.ShowRunning(true);
        // Uses the attacker's right axis, not the character's, so the step crosses the attacker's
        // line.
        var step = Target.SceneObject.Right * (Rng.Range(0, 2) == 0 ? SideStep : -SideStep);
        // If the drawn side has no walkable spot within 5 units, the opposite side is tried with a
        // radius of 20.
        if (NavMesh.Sample(Character.Position + step, NearSearch, out var spot)
            || NavMesh.Sample(Character.Position - step, FarSearch, out spot))
            Agent.SetDestination(spot);
        (IsCalculatedPath, Target) = (true, null);
        return Agent.NextPosition;
    }

    protected override void Act()
    {
        base.Act();
        GetNextPosition();
    }
}
