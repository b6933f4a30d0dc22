using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>
/// Walks up to a hiding place and there starts a short routine. The routine's last step comes in real time, and comes even if the
/// state has been left by then.
/// </summary>
public abstract class HidingPlaceBehaviour(Character character) : BaseState(character)
{
    private const float Reach = 4f;
    private const float QuietestHiding = 0.5f;

    protected static WorldAPI Map => LevelManager.Instance.WorldAPI;

    /// <summary>
    /// False while someone or something else has a hold on the character: carried off, seated in a crib, or caught. This state
    /// must not undo that hold, or a carried baby would walk or jump out of its captor's arms.
    /// </summary>
    private bool IsFree => Character.IsAlive && !Character.IsHeld;

    /// <summary>A level may put a bot in a closet of its own accord. The closet gives the movement back, along with the body.</summary>
    private bool IsShutIn => Map.AllClosetsInMap.Any(closet => closet.Holds(Character));

    public override void OnStart() => LetAgentSteer();

    protected float DistanceSquaredTo(Vector3 place) => Vector3.DistanceSquared(Character.Position, place);

    protected bool CanReach(Vector3 place) => IsFree && DistanceSquaredTo(place) < Reach * Reach;

    protected void WalkOn(float speed)
    {
        Agent.IsStopped = false;
        SetMovingState(true);
        Agent.Speed = speed;
    }

    /// <summary>Runs the last step of a routine after some real time, unless the character has been caught by then.</summary>
    protected void FinishAfter(float seconds, Action finish) => Tweens.DelayRealSeconds(Character, seconds, () =>
    {
        if (IsFree)
            finish();
    });

    /// <summary>Someone about to hide hears less.</summary>
    protected void Quieten() => Character.ScaleRatio = Rng.Range(QuietestHiding, 1f);

    protected void RestoreMovement()
    {
        if (IsFree && !IsShutIn && Character.CharacterWeaponManager.Weapon is not CaptureWeapon { IsCaptured: true })
            Character.CanMove = true;
    }
}
