using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Characters;

/// <summary>The base of the movers. Unlike a state, a mover reports moving or standing on every step, not only on a change.</summary>
public abstract class MoveBehaviour(Character character) : LocomotionBehaviour(character), IMovable
{
    public bool IsMoveByDistance { get; protected set; }

    protected CharacterController Controller => Character.CharacterController;

    public abstract Vector3 GetNextPosition();
}
