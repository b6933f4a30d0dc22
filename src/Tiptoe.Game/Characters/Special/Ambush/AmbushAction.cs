/*
 * Drops the character to its hiding spot with a height tween, and only then begins to watch. Until
 * the tween's completion calls Land, OnUpdate returns at once; afterwards each update looks for a
 * target within ambushRadius, and without one the machine goes back to Checking when the time is
 * up.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The ambusher drops out of sight and waits for someone to come within reach.</summary>
internal sealed class AmbushAction(FSMState owner, Ambusher ambusher) : AmbusherStateAction(owner, ambusher)
{
    private const float DropTime = 0.4f;

    private bool isLanded;

    public override void OnEnter()
    {
        Begin(canKill: false);
        isLanded = false;
        GoToHide();
    }

    public override void OnUpdate()
    {
        if (!isLanded)
            return;

        if (Ambusher.FindTarget(Ambusher.ambushRadius) is { } target)
        {
            // The turn comes before the change of state because AttackAction sets no facing of its
            // own.
            Character.SceneObject.Forward = target.Position - Ambusher.Position;
            GoTo(Ambusher.State.Attacking);
        }
        else if (Elapsed >= Ambusher.ambushMaxTime)
        {
            // Elapsed includes the drop: with ambushMaxTime at 5, the watch itself lasts about 4.6
            // seconds.
            GoTo(Ambusher.State.Checking);
        }
    }

    private void GoToHide()
    {
        Ambusher.Fire(CharacterAction.Jump);
        Ambusher.Set(CharacterAction.RandomValue, HatchDweller.PlainJump);
        Ambusher.Play(Character.SceneObject.TweenHeight(Ambusher.hidingSpot.Position.Y, DropTime).Eased(Ease.InSine).OnComplete(Land));
        Ambusher.portalOpener.Open();
        Ambusher.portalOpener.Close(DropTime);
    }

    private void Land()
    {
        Ambusher.Set(CharacterAction.Jumping, false);
        // The tween moved only the height; this also brings X and Z to the hiding spot.
        Character.Position = Ambusher.hidingSpot.Position;
        isLanded = true;
    }
}
