using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Walks up to a hiding place and there starts a short routine, which is called off if the state is left.</summary>
public abstract class HidingPlaceBehaviour(Character character) : BaseState(character)
{
    private const float Reach = 4f;
    private const float QuietestHiding = 0.5f;

    private Tween? motion;
    private Tween? lastStep;

    protected static WorldAPI Map => LevelManager.Instance.WorldAPI;

    /// <summary>False while someone or something else has a hold on the character, which this state must not undo.</summary>
    private bool IsFree => Character.IsAlive && !Character.IsHeld;

    /// <summary>A level may put a bot in a closet of its own accord. The closet gives the movement back, along with the body.</summary>
    private bool IsShutIn => Map.AllClosetsInMap.Any(closet => closet.Holds(Character));

    public override void OnStart() => LetAgentSteer();

    public override void OnExit() => CancelRoutine();

    protected float DistanceTo(Vector3 place) => Vector3.Distance(Character.Position, place);

    protected bool CanReach(Vector3 place) => IsFree && DistanceTo(place) < Reach;

    protected void WalkOn(float speed)
    {
        SetMovingState(true);
        Agent.Drive(speed);
    }

    /// <summary>Plays a motion, and runs a last step after some real time unless the character has been caught by then.</summary>
    protected void StartRoutine(Tween tween, float duration, Action finish)
    {
        CancelRoutine();
        motion = tween;
        lastStep = Tweens.DelayRealSeconds(Character, duration, () =>
        {
            if (IsFree)
                finish();
        });
    }

    protected void CancelRoutine()
    {
        motion?.Kill();
        lastStep?.Kill();
    }

    /// <summary>Someone about to hide cannot be caught, and hears less.</summary>
    protected void BeginHiding()
    {
        Character.ScaleRatio = Rng.Range(QuietestHiding, 1f);
        Character.CanDie = false;
    }

    protected void RestoreMortality()
    {
        if (IsFree)
            Character.CanDie = true;
    }

    protected void RestoreMovement()
    {
        if (IsFree && !IsShutIn && Character.CharacterWeaponManager.Weapon is not CaptureWeapon { IsCaptured: true })
            Character.CanMove = true;
    }
}
