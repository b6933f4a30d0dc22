using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>Bolts away from a chaser, or trembles when cornered.</summary>
public sealed class AIPanic(Character character) : AIMover(character)
{
    public Character? Chaser { get; set; }

    public override Vector3 GetNextPosition()
    {
        if (Chaser == null)
            return Character.Position;
        if (Escape.FindRunPoint(Character.Position, Chaser.Position) is not { } runPoint)
            return Tremble(Chaser);

        Agent.SetDestination(runPoint);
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
