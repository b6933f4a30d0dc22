using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Characters;

public partial class Character
{
    private const float WeaponDropRadius = 3f;

    private static readonly int ReviveTrigger = Animator.StringToHash("Revive");

    private bool canDie = true;
    private float canDieRate = 1f;
    private Routine? immortality;

    public bool IsAlive { get; set; }

    /// <summary>Carried or seated in a crib: its behaviours must not give it back its movement.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Writing it ends any timed immortality.</summary>
    public bool CanDie
    {
        get => canDie;
        set
        {
            immortality?.Stop();
            immortality = null;
            canDie = value;
        }
    }

    /// <summary>The chance that a hunter who notices this character gives chase: 0 for one that cannot die.</summary>
    public float CanDieRate
    {
        get => canDieRate = !canDie ? 0f : canDieRate == 0f ? 1f : canDieRate;
        set => (CanDie, canDieRate) = (value != 0f, value);
    }

    public void GetImmortal(float duration)
    {
        CanDie = false;
        immortality = StartRoutine(BecomeMortalAfter(duration));
    }

    /// <summary>Answers whether the character died.</summary>
    public virtual bool Die(Character? killer)
    {
        if (!CanDie)
            return false;

        LeavePlay();
        DropWeaponModel();
        PlayDeathSound();
        OnDie.Raise(this, killer);
        CharacterWeaponManager.CleanUpCurrentWeapon();
        FallStill();
        return true;
    }

    /// <summary>Is captured: out of play like the dead, but without a sound or an event.</summary>
    public void SoftDie(Character? killer)
    {
        Unfreeze();
        LeavePlay();
        SkinChanger.SetRenderersLayer(SkinChanger.capturedLayer);
        FallStill();
    }

    /// <summary>Brings the player back after a loss. It is alive again one frame later.</summary>
    public virtual void Revive()
    {
        StopAllRoutines();
        SceneObject.SetParent(GameManager.Instance.SceneObject.Parent);
        Rotation = Quaternion.Identity;
        CharacterController.Enabled = true;
        audioSource.Loop = false;
        ragdollController.SetRagdollActive(false);
        StartRoutine(GetUpNextFrame());
        OnRevive.Raise();
    }

    /// <summary>Makes the character as good as new.</summary>
    public virtual void Renew(bool isResetCollector)
    {
        if (isResetCollector)
            Collector.Reset();

        ScaleObject.KillTweens();
        (ScaleRatio, ContainScaleUpValue, CanMoveWhileAttack) = (1f, true, false);
        audioSource.Loop = false;
        if (IsPlayer)
            CharacterController.Enabled = true;
        AliveMovingPart.SetActive(true);
        SetPerspective(Perspective.ThirdPerson);
        CanDieRate = 1f;
        IsFreeze = false;
        ReturnToPlay();
        CanKill = MayKillInThisLevel;
        ragdollController.SetRagdollActive(false);
        SkinChanger.Init(IsPlayer);
        OnRenew.Raise();
    }

    private IEnumerable<Wait> BecomeMortalAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        (immortality, canDie) = (null, true);
    }

    private IEnumerable<Wait> GetUpNextFrame()
    {
        yield return Wait.NextFrame;

        AliveMovingPart.SetActive(true);
        AliveAnimator.SetTrigger(ReviveTrigger);
        ApplyAttackSpeedStat();
        SetRole(LevelManager.Instance.playerRole);
        SkinChanger.ChangeWeapon(Role);
        SkinChanger.InitSkill();
        SetPerspective(Perspective.ThirdPerson);

        // The revive state promises protection until it is left, and lifts it itself.
        CanDie = GameManager.Instance.GameStateController.CurrentGameState != GameState.REVIVE;

        // A player revived in ice would stand still in its pose, with its view cone hidden, for the rest of the level.
        if (IsFreeze)
            Unfreeze();
        ReturnToPlay();
        ShowRunning(false);
    }

    private void ReturnToPlay()
    {
        (IsHeld, CanMove, IsAlive, isAttacking) = (false, true, true, false);
    }

    private void LeavePlay()
    {
        (CanDie, CanKill, CanMove, IsAlive, isAttacking) = (false, false, false, false, false);
        CharacterController.Enabled = false;
    }

    private void FallStill()
    {
        StopAllRoutines();
        if (IsPlayer)
            SoundManager.Instance.StopFootStep();
        SetAgentStopped(true);
    }

    private void PlayDeathSound()
    {
        if (dieSound != null)
            SoundManager.Instance.PlayFxSound(dieSound, audioSource);
        else
            SoundManager.Instance.PlayDeadSound(false, audioSource);
    }

    /// <summary>An unarmed bot leaves behind whatever it was only holding.</summary>
    private void DropWeaponModel()
    {
        if (IsPlayer || !CharacterWeaponManager.IsNull || SkinChanger.Weapon.OrNull() is not { } model)
            return;

        var spot = Position + Rng.InsideUnitCircle.ToVectorXZ() * WeaponDropRadius;
        if (!NavMesh.Sample(spot, WeaponDropRadius, out _))
            return;

        try
        {
            LevelManager.Instance.WeaponPickerManager?.SpawnWeaponPicker(Role, model, spot);
        }
        catch (Exception exception)
        {
            Logger.LogWarning(exception.Message);
        }
    }

    private void HealFully() => Health.Heal(Health.MaxHealth);

    private void OnHealthDrained(SceneObject? source)
    {
        if (source.OrNull()?.Get<Character>() is { } killer)
            killer.Kill(this);
        else
            Die(null);
    }
}
