using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>A state of a <see cref="CharacterFSM"/>. It reports starting and stopping once for each change.</summary>
public abstract class BaseState(Character character) : LocomotionBehaviour(character)
{
    private bool isMoving;

    protected NavAgent Agent => Character.NavMeshAgent;

    public override void SetMovingState(bool moving)
    {
        var hasChanged = moving != isMoving;
        isMoving = moving;
        if (hasChanged)
            Announce(moving);
        ShowMoving(moving);
    }

    protected void MoveIfAble()
    {
        if (Character.CanMove)
            Move();
    }

    protected void LetAgentSteer()
    {
        Agent.AngularSpeed = Character.DataRole.TurningSpeed;
        Agent.UpdateRotation = true;
    }
}
