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
        HeadForFreeCloset();
    }

    public override void Update()
    {
        MoveIfAble();
        Collect();
        if (isHiding || hideCloset == null)
            return;

        if (hideCloset.IsContain)
            HeadForFreeCloset();
        else if (!isClosing && CanReach(hideCloset.Position))
            JumpIn(hideCloset);
    }

    public override void Move()
    {
        // With no closet to go to, or once thrown out of it, there is nowhere to walk.
        if (hideCloset == null || isHiding)
            SetMovingState(false);
        else
            WalkOn(Character.Speed);
        base.Move();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (isClosing)
            RestoreMortality();

        // The closet gives one that has been inside its movement back when it lands.
        if (!isHiding)
            RestoreMovement();
        Character.ScaleRatio = 1f;
        if (!Character.IsHeld)
            Character.AliveAnimator.SetBool("Sit", false);
        if (hideCloset?.Holds(Character) == true)
            ComeOut(hideCloset);
        EventBroker.Instance.EmitCharacterUnprop(Character);
    }

    public Vector3 GetNextPosition() => Agent.NextPosition;

    public ClosetController? FindNearestCloset() =>
        Map.AllClosetsInMap.Where(closet => !closet.IsContain).MinBy(closet => DistanceTo(closet.Position));

    private static void ComeOut(ClosetController closet)
    {
        closet.OpenDoorManual(default);

        // A door that is still swinging, or stands open, ignores the request and would keep its occupant for good.
        closet.ReleaseContainCharacter();
    }

    private void HeadForFreeCloset()
    {
        hideCloset = FindNearestCloset();
        Agent.SetDestination(hideCloset?.Position ?? Character.Position);
    }

    private void JumpIn(ClosetController closet)
    {
        closet.OpenDoorManual(default);
        isClosing = true;
        BeginHiding();
        Character.CanMove = false;
        var jump = Character.SceneObject.TweenJump(closet.Position, JumpHeight, 1, JumpTime).After(JumpDelay);
        StartRoutine(jump, JumpDelay + JumpTime, ShutIn);
    }

    private void ShutIn()
    {
        CancelRoutine();
        isClosing = false;
        if (hideCloset is { IsContain: true })
            hideCloset = FindNearestCloset();
        if (hideCloset == null)
        {
            RestoreMortality();
            RestoreMovement();
            return;
        }

        isHiding = true;
        hideCloset.CloseDoor();
        hideCloset.SetContainManual(Character);
    }
}
