using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The teaser waits, out of harm's way, and after each nap decides whether to come out.</summary>
internal sealed class SleepAction(FSMState owner, Teaser teaser) : FSMAction(owner)
{
    private float enterSleepTime;

    public override void OnEnter()
    {
        enterSleepTime = Time.Now;
        teaser.Character.CanDie = false;
    }

    public override void OnUpdate()
    {
        if (Time.Now - enterSleepTime <= teaser.timeSleep)
            return;

        if (teaser.DecidedToShowUp())
            GetOwner().SendEvent(Teaser.ShowUpEvent);
        else
            OnEnter();
    }
}
