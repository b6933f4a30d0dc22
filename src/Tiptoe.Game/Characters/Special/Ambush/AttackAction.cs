/*
 * Runs one strike on the clock that Begin starts, while the leap plays beside it as a tween. Begin
 * leaves the character unable to die, Land lifts that when the leap completes, and the Begin of
 * the next state restores it.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The ambusher leaps out and strikes once. From its landing until it hides again it can be killed.</summary>
internal sealed class AttackAction(FSMState owner, Ambusher ambusher) : AmbusherStateAction(owner, ambusher)
{
    private bool hasNotAttacked;

    public override void OnEnter()
    {
        Begin(canKill: true);
        hasNotAttacked = true;
        JumpOut();
    }

    public override void OnUpdate()
    {
        // With attackDelayTime at 0.3 the attack comes in mid-air, as the leap takes 0.35 + 0.2 =
        // 0.55 seconds.
        if (hasNotAttacked && Elapsed >= Ambusher.attackDelayTime)
        {
            hasNotAttacked = false;
            Character.Attack();
        }

        if (Elapsed >= Ambusher.attackTime)
            GoTo(Ambusher.State.Ambushing);
    }

    public override void OnExit() => Ambusher.Set(CharacterAction.RandomValue, HatchDweller.PlainJump);

    private void JumpOut()
    {
        Ambusher.Set(CharacterAction.Jumping, true);
        Ambusher.PickFlourish();
        Ambusher.Play(Ambusher.LeapOut(Character.SceneObject).OnComplete(Land));
    }

    private void Land()
    {
        Ambusher.Set(CharacterAction.Jumping, false);
        Character.CanDie = true;
    }
}
