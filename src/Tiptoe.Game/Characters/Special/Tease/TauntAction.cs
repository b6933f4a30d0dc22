/*
 * Stages one appearance by moving root and body apart and together again. OnEnter puts the root on
 * the floor and the body in the hiding spot, then leaps the body out; OnUpdate starts the retreat
 * once timeStayOnGround has passed and later sends HideEvent. Leap and retreat share the sequence
 * field, which lets the retreat wait for the leap to end.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>
/// The teaser jumps out, taunts and jumps back. Only its body jumps: its root, which is what gets hit, stays on the floor.
/// </summary>
internal sealed class TauntAction(FSMState owner, Teaser teaser) : FSMAction(owner)
{
    private const float JumpDuration = 1f;
    /// <summary>
    /// Must outlast the hop and drop, 0.3 + 0.4 = 0.7 seconds, so that Settle runs before
    /// HideEvent. With timeStayOnGround at 2, the retreat starts at 2, settles at about 2.7 and the
    /// state ends at 2.8.
    /// </summary>
    private const float RetreatTime = 0.8f;
    private const int TauntOptions = 2;
    private const float HopHeight = 1.2f;
    private const float HopTime = 0.3f;
    private const float DropTime = 0.4f;
    private const float HatchDelay = 0.2f;
    private const float HatchLinger = 0.3f;

    private float startTime;
    private Tween? sequence;

    /// <summary>How many times this taunt has asked to go back. Only the first request is carried out.</summary>
    private int x;

    private SceneObject Body => teaser.Character.ScaleObject;

    private float Elapsed => Time.Now - startTime;

    private bool EnoughTaunting => Elapsed >= teaser.timeStayOnGround;

    private bool ShouldStateEnd => Elapsed >= teaser.timeStayOnGround + RetreatTime;

    public override void OnEnter()
    {
        (x, startTime) = (0, Time.Now);
        // Stops a retreat left over from an earlier entry, whose Settle would otherwise pull the
        // root off the floor during this taunt.
        sequence?.Kill();
        ShowJump();
        teaser.Character.CanDie = true;
        // The root moves before the body is placed, because moving it afterwards would carry the
        // body away from the hiding spot.
        teaser.Character.Position = Body.Position with { Y = teaser.Position.Y };
        Body.Position = teaser.hidingSpot.Position;
        sequence = teaser.LeapOut(Body).OnComplete(Taunt);
    }

    public override void OnUpdate()
    {
        if (Elapsed < JumpDuration)
            return;

        if (EnoughTaunting)
            GoToHide();
        if (ShouldStateEnd)
            GetOwner().SendEvent(Teaser.HideEvent);
    }

    private void Taunt()
    {
        teaser.Set(CharacterAction.Jumping, false);
        teaser.Fire(CharacterAction.Taunt);
        teaser.Set(CharacterAction.TauntOption, Rng.Range(0, TauntOptions));
    }

    private void GoToHide()
    {
        // While the leap still plays, the test stops before the increment, so the request is tried
        // again on the next update instead of being used up.
        if (sequence is { IsPlaying: true } || ++x > 1)
            return;

        ShowJump();
        var hidingPosition = teaser.hidingSpot.Position;
        sequence = Tweens.Sequence(Body)
            .Append(Body.TweenHeight(Body.Position.Y + HopHeight, HopTime).Eased(Ease.OutSine))
            .Append(Body.TweenHeight(teaser.hidingSpot.Position.Y, DropTime).Eased(Ease.InSine))
            .OnComplete(() => Settle(hidingPosition));
        teaser.portalOpener.Open(HatchDelay);
        teaser.portalOpener.Close(teaser.portalOpener.OpenTime + HatchLinger);
    }

    private void Settle(Vector3 hidingPosition)
    {
        teaser.Set(CharacterAction.Jumping, false);
        teaser.Character.Position = hidingPosition;
        // Clears the offset built up by the tween, so that the body sits on the root that has just
        // moved.
        Body.LocalPosition = Vector3.Zero;
    }

    private void ShowJump()
    {
        teaser.Set(CharacterAction.RandomValue, HatchDweller.PlainJump);
        teaser.Fire(CharacterAction.Jump);
    }
}
