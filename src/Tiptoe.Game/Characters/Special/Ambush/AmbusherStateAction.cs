using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>One timed state of an ambusher. Each begins with the character out of harm's way.</summary>
internal abstract class AmbusherStateAction(FSMState owner, Ambusher ambusher) : FSMAction(owner)
{
    private float startTime;

    protected Ambusher Ambusher => ambusher;
    protected Character Character => ambusher.Character;
    protected float Elapsed => Time.Now - startTime;

    protected void Begin(bool canKill)
    {
        startTime = Time.Now;
        (Character.CanKill, Character.CanDie) = (canKill, false);
    }

    protected void GoTo(Ambusher.State state) => GetOwner().SendEvent((int)state);
}
