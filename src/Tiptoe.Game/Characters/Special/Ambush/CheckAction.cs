/*
 * Raises the character from its hiding spot to peeking height, then keeps turning it towards
 * random headings while it searches checkRadius. A sighting is remembered but acted on only after
 * checkMinTime, when OnUpdate sends the machine to Ambushing. The barrier stays up from OnEnter to
 * OnExit.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The ambusher peeks out behind its shield and looks about until someone comes near.</summary>
internal sealed class CheckAction(FSMState owner, Ambusher ambusher) : AmbusherStateAction(owner, ambusher)
{
    private const float RiseTime = 1f;
    private const float LookSpeed = 30f;
    private const float FacingTolerance = 0.01f;

    private float facingDirection;
    /// <summary>
    /// Once true it stays true until the next entry, so a target that has already left again still
    /// ends the peek.
    /// </summary>
    private bool isFoundTarget;

    public override void OnEnter()
    {
        Begin(canKill: false);
        isFoundTarget = false;
        Character.protectionBarrier.SetActive(true);
        Ambusher.portalOpener.Open();
        Peak();
    }

    public override void OnUpdate()
    {
        if (Elapsed >= Ambusher.checkMinTime)
        {
            if (isFoundTarget)
            {
                GoTo(Ambusher.State.Ambushing);
                return;
            }

            Character.AliveAnimator.Play("Victory");
        }

        // This runs after the time test, so a sighting changes the state on the next update at the
        // earliest.
        isFoundTarget |= Ambusher.FindTarget(Ambusher.checkRadius) != null;
        LookAtSomething();
    }

    public override void OnExit() => Character.protectionBarrier.SetActive(false);

    private void Peak()
    {
        Ambusher.Fire(CharacterAction.Jump);
        Ambusher.Set(CharacterAction.Jumping, true);
        Ambusher.PickFlourish();
        Character.Rotation = Quaternion.Euler(0f, -180f, 0f);
        // The tween changes height only, so the rise has to start from the hiding spot.
        Character.Position = Ambusher.hidingSpot.Position;
        Ambusher.Play(Character.SceneObject.TweenHeight(Ambusher.checkPosition.Position.Y, RiseTime).Eased(Ease.InSine).OnComplete(Gloat));
    }

    private void Gloat()
    {
        Ambusher.Set(CharacterAction.Jumping, false);
        Ambusher.PickFlourish();
        Ambusher.Fire(CharacterAction.Victory);
    }

    private void LookAtSomething()
    {
        var yaw = Character.SceneObject.Forward.Yaw;
        // A new heading is drawn only when the last is reached. OnEnter does not reset it, so a
        // later peek resumes turning towards the old one.
        if (MathF.Abs(Maths.DeltaAngle(yaw, facingDirection)) < FacingTolerance)
            facingDirection = Rng.Range(0, 360);
        Character.Rotation = Quaternion.Euler(0f, Maths.MoveTowardsAngle(yaw, facingDirection, LookSpeed * Time.Delta), 0f);
    }
}
