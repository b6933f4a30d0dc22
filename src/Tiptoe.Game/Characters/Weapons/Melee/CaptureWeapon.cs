using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>An adult's arms: they rush at one victim, lift it, and lay it down asleep on a pillow. A captured player has lost.</summary>
public sealed class CaptureWeapon : ConeFOVWeapon
{
    private const string SkillParameter = "Skill";
    private const string SitParameter = "Sit";
    private const string CatchParameter = "Catch";
    private const int CarryingSkill = 2;
    private const int FreeSkill = 3;
    private const int CaptureBuzz = 150;
    private const float TurnSpeed = 360f;
    private const float RushSpeed = 5f;
    private const float LiftDelay = 0.33f;
    private const float SitDelay = 1f;
    private const float RecoveryTime = 1f;
    private const float HeldBelowEyes = 2.75f;
    private const float BedDistance = 1.25f;
    private const float BedFloorSearch = 10f;
    private const float LyingHeight = 2.5f;
    private const float PillowOffset = 1.5f;

    private static readonly Quaternion OnItsBack = Quaternion.Euler(-90f, 0f, 0f);

    private Character? currentCaptureCharacter;
    private bool isLifted;

    public CaptureWeapon(Character character) : base(character)
    {
        EventBroker.Instance.OnPutBabyToCrib.Add(character, () => Current.ReleaseUnlessHolding());
        EventBroker.Instance.OnReviveLevel.Add(character, () => Current.ReleaseRevivedPlayer());
    }

    public bool IsCaptured => currentCaptureCharacter != null;

    protected override bool SlashesObjects => true;

    /// <summary>A weapon that has been replaced still hears events, and must not undo its successor's capture.</summary>
    private CaptureWeapon Current => Holder.CharacterWeaponManager.Weapon as CaptureWeapon ?? this;

    /// <summary>A crib or a revival takes a captive out of the holder's arms without telling it.</summary>
    private bool StillHoldsCaptive => currentCaptureCharacter.Exists() && (!isLifted || currentCaptureCharacter.SceneObject.Parent == Eye);

    public override void OnUpdate()
    {
        if (!IsCaptured)
            base.OnUpdate();
    }

    public void Capture(Character victim)
    {
        var body = Holder.SceneObject;
        body.TweenRotation(Quaternion.LookRotation(victim.Position - body.Position), TurnSpeed).SpeedBased();
        body.TweenPosition(victim.Position, RushSpeed).SpeedBased().OnComplete(() => Reach(victim));

        victim.IsHeld = true;
        victim.CanMove = false;
        victim.CanDie = false;
        Tweens.DelayRealSeconds(Holder, LiftDelay, () => Lift(victim));

        // A holder who sits under a stealth box gets up first: the put-down starts only from standing.
        Holder.AliveAnimator.SetBool(SitParameter, false);
        Holder.AliveAnimator.SetInteger(SkillParameter, CarryingSkill);
        Holder.CanMove = false;
        Holder.CanKill = false;
        Holder.ShowRunning(true);
        (currentCaptureCharacter, isLifted) = (victim, false);
    }

    /// <summary>Forgets the captive; a moment later the holder is free to move and attack again.</summary>
    public void Uncapture()
    {
        currentCaptureCharacter = null;
        Holder.AliveAnimator.SetInteger(SkillParameter, FreeSkill);
        Holder.AliveAnimator.SetBool(SitParameter, false);
        Tweens.DelayRealSeconds(Holder, RecoveryTime, Recover);
    }

    /// <summary>Lays the captive down, if there is one.</summary>
    public void Craddle()
    {
        if (StillHoldsCaptive)
            Craddle(currentCaptureCharacter!);
        else if (IsCaptured)
            Uncapture();
    }

    public void Craddle(Character captive)
    {
        Uncapture();
        SoundManager.Instance.PlayPutDownSound(Holder.audioSource);
        captive.SoftDie(Holder);

        var forward = Holder.SceneObject.Forward;
        var bed = NavMesh.Nearest(Holder.Position + forward * BedDistance, BedFloorSearch);
        captive.SceneObject.SetParent(Holder.SceneObject.Parent);
        captive.SceneObject.LocalScale = Vector3.One;
        captive.Position = bed + Vector3.Up * LyingHeight;
        captive.Rotation *= OnItsBack;
        TuckIn(captive, bed + forward * PillowOffset);
        EventBroker.Instance.EmitFinishCaptureEvent(Holder, captive);
    }

    protected override bool CanKill(Character other) => !IsCaptured && base.CanKill(other);

    protected override void Execute(Character victim)
    {
        Capture(victim);
        Hits.Vibrate(Holder, CaptureBuzz);
    }

    private static void TuckIn(Character captive, Vector3 pillowPosition)
    {
        var storage = PrefabStorage.Instance;
        var pillow = SimplePool.Spawn(storage.Pillow, pillowPosition, Quaternion.Euler(-90f, captive.SceneObject.EulerAngles.Y, 90f));
        pillow.Owner = captive;
        pillow.SceneObject.SetParent(LevelManager.Instance.SceneObject);
        SimplePool.Spawn(storage.SleepFX, Hits.HeadOf(captive), OnItsBack).SceneObject.SetParent(pillow.SceneObject);
        SoundManager.Instance.PlaySleepSound(captive);
    }

    private void Reach(Character victim)
    {
        Holder.ShowRunning(false);
        Tweens.DelayRealSeconds(Holder, SitDelay, StartPutDown);
        EventBroker.Instance.EmitCaptureEvent(Holder, victim);
    }

    /// <summary>Sits the holder down even when the captive has been taken meanwhile; the put-down then finds no one.</summary>
    private void StartPutDown()
    {
        Holder.AliveAnimator.SetBool(SitParameter, true);

        // The clip's event goes to the weapon in hand, and the rush may have crossed a pickup.
        if (Holder.CharacterWeaponManager.Weapon != this)
            Craddle();
    }

    private void Lift(Character victim)
    {
        if (!victim.Exists() || victim != currentCaptureCharacter)
            return;

        victim.Position = Eye.Position - Eye.Up * HeldBelowEyes;
        victim.Rotation = Quaternion.LookRotation(-Eye.Forward);
        victim.AliveAnimator.SetTrigger(CatchParameter);
        victim.SceneObject.SetParent(Eye);
        isLifted = true;
        if (!victim.IsPlayer)
            return;

        victim.PerspectiveCamera.SetFPSLayer(true);
        LevelManager.Instance.EndGame(LevelResult.Lose);
    }

    private void Recover()
    {
        if (!Holder.IsAlive || Current.IsCaptured)
            return;

        Holder.CanMove = true;
        Holder.CanKill = true;
    }

    private void ReleaseUnlessHolding()
    {
        if (!StillHoldsCaptive)
            Uncapture();
    }

    private void ReleaseRevivedPlayer()
    {
        if (!StillHoldsCaptive || currentCaptureCharacter!.IsPlayer)
            Uncapture();
    }
}
