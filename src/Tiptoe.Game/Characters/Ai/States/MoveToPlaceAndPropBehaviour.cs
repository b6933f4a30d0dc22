using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Walks to the nearest object spawn point, hops onto it and turns into a prop.</summary>
public sealed class MoveToPlaceAndPropBehaviour : HidingPlaceBehaviour
{
    private const float JumpHeight = 2f;
    private const float JumpDelay = 0.4f;
    private const float JumpTime = 0.6f;
    private const float DisguiseDelay = 1f;

    private SceneObject? propPosition;
    private bool isHiding;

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
        // In a level without object spawn points there is nowhere to walk.
        if (propPosition == null)
            SetMovingState(false);
        else
            WalkOn(Character.Speed);
        base.Move();
        GetNextPosition();
    }

    public override void OnExit()
    {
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

    /// <summary>
    /// The nearest object spawn point; none in a level without them, where a baby of this kind has nowhere to go. Points are not
    /// reserved: two babies may choose the same one.
    /// </summary>
    public SceneObject? FindNearestPropPosition()
    {
        var points = Map.ObjectSpawnPoints;
        var nearest = points.FirstOrDefault();
        foreach (var point in points.Skip(1))
        {
            if (DistanceSquaredTo(point.Position) < DistanceSquaredTo(nearest!.Position))
                nearest = point;
        }

        return nearest;
    }

    private void JumpOn(SceneObject point)
    {
        isHiding = true;
        Character.CanDie = false;
        Quieten();
        Character.SceneObject.TweenJump(point.Position, JumpHeight, 1, JumpTime).After(JumpDelay);
        FinishAfter(DisguiseDelay, Disguise);
    }

    private void Disguise()
    {
        Character.CanMove = false;
        Character.CanDie = true;
        EventBroker.Instance.EmitCharacterProp(Character, null);
    }
}
