using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>A mover that walks a bot over the navigation mesh, collecting and fighting on the way.</summary>
public abstract class AIMover(Character character) : MoveBehaviour(character)
{
    public NavAgent Agent => Character.NavMeshAgent;

    /// <summary>The share of the character's speed at which this mover goes.</summary>
    protected virtual float Pace => 1f;

    public override void Move()
    {
        Agent.Drive(Pace * Character.Speed);
        base.Move();
        Act();
    }

    public override Vector3 GetNextPosition() => Agent.NextPosition;

    /// <summary>What the bot does in a tick besides walking.</summary>
    protected virtual void Act()
    {
        Collect();
        TickWeapon();
    }

    protected Vector3 Halt()
    {
        Agent.SetDestination(Character.Position);
        return Character.Position;
    }
}
