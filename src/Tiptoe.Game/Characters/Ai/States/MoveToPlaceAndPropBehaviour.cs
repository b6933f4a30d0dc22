using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Walks to the nearest object spawn point, hops onto it and turns into a prop.</summary>
public sealed class MoveToPlaceAndPropBehaviour : HidingPlaceBehaviour
{
    private const float JumpHeight = 2f;
    private const float JumpDelay = 0.4f;
    private const float JumpTime = 0.6f;

    private SceneObject? propPosition;
    private bool isHiding;
    private bool isJumping;

    public MoveToPlaceAndPropBehaviour(Character character) : base(character) => GetNextPosition();

    public override void OnStart()
    {
        base.OnStart();
        isHiding = false;
    }

    public override void Update()
    {
        MoveIfAble();
        Collect();
        if (!isHiding && propPosition != null && CanReach(propPosition.Position))
            JumpOn(propPosition);
    }

    public override void Move()
    {
        // The hop moves the character by itself: a walking agent would pull it back to the floor on every frame.
        if (isHiding)
            return;

        base.Move();
        GetNextPosition();
        if (propPosition == null && Agent.HasArrived)
            SetMovingState(false);
        else
            WalkOn(Character.Speed);
    }

    public override void OnExit()
    {
        base.OnExit();
        if (isJumping)
            RestoreMortality();
        isJumping = false;
        RestoreMovement();
        Character.ScaleRatio = 1f;
        EventBroker.Instance.EmitCharacterUnprop(Character);
    }

    public Vector3 GetNextPosition()
    {
        if (Agent.HasArrived && FindNearestPropPosition() is { } nearest)
        {
            propPosition = nearest;
            Agent.SetDestination(nearest.Position);
        }

        return Agent.NextPosition;
    }

    public SceneObject? FindNearestPropPosition()
    {
        SceneObject? nearest = null;
        foreach (var point in Map.ObjectSpawnPoints)
        {
            if (nearest == null || DistanceTo(point.Position) < DistanceTo(nearest.Position))
                nearest = point;
        }

        return nearest;
    }

    private void JumpOn(SceneObject point)
    {
        (isHiding, isJumping) = (true, true);
        BeginHiding();
        Agent.ResetPath();
        var jump = Character.SceneObject.TweenJump(point.Position, JumpHeight, 1, JumpTime).After(JumpDelay);
        StartRoutine(jump, JumpDelay + JumpTime, Disguise);
    }

    private void Disguise()
    {
        isJumping = false;
        Character.CanMove = false;
        Character.CanDie = true;
        EventBroker.Instance.EmitCharacterProp(Character, null);
    }
}
