/*
 * Hands the agent the target's current position afresh on each call of GetNextPosition, which Act
 * makes after collecting and ticking the weapon; with a missing or inactive target the agent's
 * last destination stands.
 */
namespace Tiptoe.Game.Characters;

/// <summary>Walks to an object, following it if it moves.</summary>
public sealed class AIMoveToTarget(Character character) : AIMover(character)
{
    public SceneObject? Target { get; set; }

    public override Vector3 GetNextPosition()
    {
        if (Target is not { ActiveInHierarchy: true })
            return Character.Position;

        Character.ShowRunning(true);
        Agent.SetDestination(Target.Position);
        return Agent.NextPosition;
    }

    protected override void Act()
    {
        base.Act();
        GetNextPosition();
    }
}
