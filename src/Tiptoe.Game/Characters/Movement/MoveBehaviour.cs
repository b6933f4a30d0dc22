using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The base of the movers. Unlike a state, a mover reports moving or standing on every step, not only on a change.</summary>
public abstract class MoveBehaviour(Character character) : CharacterBehaviour(character), IMovable
{
    private float lastProducedSmokeTime = float.MinValue;

    public SceneEvent<Character> OnStandingStill { get; } = new();
    public SceneEvent<Character> OnMoving { get; } = new();
    public bool IsMoveByDistance { get; protected set; }

    protected CharacterController Controller => Character.CharacterController;
    protected Vector3 PreviousPosition { get; private set; }

    public abstract Vector3 GetNextPosition();

    public override void Update()
    {
    }

    public virtual void Move() => PreviousPosition = Character.Position;

    public Vector3 GetMoveDistance(Vector3 nextMovePosition) => nextMovePosition - Character.Position;

    public void SetMovingState(bool isMoving)
    {
        (isMoving ? OnMoving : OnStandingStill).Raise(Character);
        if (!isMoving)
            lastProducedSmokeTime = float.MinValue;
        Character.ShowRunning(isMoving && Character.Speed > 0f);
    }

    public void SpawnSmoke(Vector3 position)
    {
        if (Character.Speed == 0f || Time.Now - lastProducedSmokeTime <= Constants.TIME_PRODUCE_SMOKE_WHEN_MOVING)
            return;

        if (Character.SmokeMovementFX is { } smoke)
            SimplePool.Spawn(smoke, position, Quaternion.Identity, true);
        lastProducedSmokeTime = Time.Now;
    }
}
