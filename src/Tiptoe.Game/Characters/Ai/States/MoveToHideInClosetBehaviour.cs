using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Walks to the nearest free closet and jumps in.</summary>
public sealed class MoveToHideInClosetBehaviour(Character character) : HidingPlaceBehaviour(character)
{
    private const float JumpHeight = 4f;
    private const float JumpDelay = 0.5f;
    private const float JumpTime = 1f;

    private ClosetController? hideCloset;
    private bool isClosing;
    private bool isHiding;

    public override void OnStart()
    {
        base.OnStart();
        (isClosing, isHiding) = (false, false);
        hideCloset = FindNearestCloset();
        Agent.SetDestination(hideCloset?.Position ?? Character.Position);
    }

    public override void Update()
    {
        MoveIfAble();
        Collect();
        if (hideCloset == null)
            return;

        // Somebody else got in during the jump: land in the nearest free one instead.
        if (hideCloset.IsContain && isClosing)
        {
            hideCloset = FindNearestCloset()!;
            return;
        }

        if (!isClosing && !isHiding && CanReach(hideCloset.Position))
            JumpIn(hideCloset);
    }

    public override void Move()
    {
        // In a level without closets there is nowhere to walk.
        if (hideCloset == null)
            SetMovingState(false);
        else
            WalkOn(Character.Speed);
        base.Move();
    }

    public override void OnExit()
    {
        RestoreMovement();
        Character.AliveAnimator.SetBool("Sit", false);
        Character.ScaleRatio = 1f;
        if (isHiding)
            hideCloset!.OpenDoorManual(default);
        EventBroker.Instance.EmitCharacterUnprop(Character);
    }

    public Vector3 GetNextPosition() => Agent.NextPosition;

    /// <summary>
    /// The nearest free closet; the level's first closet is the answer, free or not, when no other free one is nearer. None in a
    /// level without closets.
    /// </summary>
    public ClosetController? FindNearestCloset()
    {
        var closets = Map.AllClosetsInMap;
        var nearest = closets.FirstOrDefault();
        foreach (var closet in closets.Skip(1))
        {
            if (!closet.IsContain && DistanceSquaredTo(closet.Position) < DistanceSquaredTo(nearest!.Position))
                nearest = closet;
        }

        return nearest;
    }

    private void JumpIn(ClosetController closet)
    {
        closet.OpenDoorManual(default);
        isClosing = true;
        Quieten();
        Character.CanDie = false;
        Character.CanMove = false;
        Character.SceneObject.TweenJump(closet.Position, JumpHeight, 1, JumpTime).After(JumpDelay);
        FinishAfter(JumpDelay + JumpTime, ShutIn);
    }

    private void ShutIn()
    {
        (isClosing, isHiding) = (false, true);
        hideCloset!.CloseDoor();
        hideCloset.SetContainManual(Character);
    }
}
