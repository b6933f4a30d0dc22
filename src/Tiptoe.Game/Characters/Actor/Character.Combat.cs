using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

public partial class Character
{
    private const int KillVibrationMilliseconds = 125;
    private const float KillVibrationDelay = 0.1f;
    private const float ViewConePunchSeconds = 0.5f;
    private const float ShockShakeSeconds = 0.5f;
    private const float StunSeconds = 0.4f;
    private const float StunnedSpeedFactor = 0.5f;
    private const float StunnedAnimatorSpeed = 0.1f;

    private static readonly int FeintTrigger = Animator.StringToHash("Feint");
    private static readonly Vector3 ViewConePunch = new(1f, 0f, 0.3f);

    /// <summary>Set from the start of an attack until its cool-down has passed.</summary>
    public bool isAttacking;

    private float timeAttack;
    private float timeAttackSound = float.NegativeInfinity;
    private bool canKill = true;

    public bool IsFreeze { get; private set; }

    public bool CanKill
    {
        get => canKill;
        set
        {
            ShakeFOV();
            ViewCone.SetActive(value);
            canKill = value;
        }
    }

    private SceneObject ViewCone => fovMeshFilter.SceneObject;

    public void ShakeFOV()
    {
        ViewCone.KillTweens(complete: true);
        ViewCone.PunchScale(ViewConePunch, ViewConePunchSeconds, vibrato: 5);
    }

    public virtual void Attack()
    {
        isAttacking = true;
        timeAttack = Time.Now;
        AliveAnimator.SetTrigger(CharacterAction.Attack.ToAnimatorHashedKey());
        if (IsPlayer)
            ApplyAttackSpeedStat();

        // A shooter level attacks on every frame, and a sound that is restarted so often is a buzz.
        if (Time.Now - timeAttackSound < DataRole.CoolDownInterval)
            return;

        timeAttackSound = Time.Now;
        if (Role.IsHuman())
            SoundManager.Instance.PlayWeaponSound(Role, false, audioSource);
        else if (attackSound is [var grunt, ..])
            SoundManager.Instance.PlayFxSound(grunt, audioSource);
    }

    /// <summary>Whether no attack may start now. Asking also ends an attack whose cool-down is over.</summary>
    public virtual bool CanNotAttack()
    {
        if (isAttacking && Time.Now - timeAttack < DataRole.CoolDownInterval)
            return true;

        isAttacking = false;
        return !(MayKillInThisLevel && CanKill && CharacterWeaponManager.CanAttack && SkinChanger.Weapon.Exists());
    }

    /// <summary>Deals a killing blow, and answers whether the victim died of it.</summary>
    public bool Kill(Character character)
    {
        if (!character.IsAlive || !character.CanDie || character == this)
            return false;

        if (IsPlayer)
            Tweens.DelayRealSeconds(this, KillVibrationDelay, static () => Haptics.Vibrate(KillVibrationMilliseconds));
        OnKill.Raise(this, character);
        return character.Die(this);
    }

    public void Freeze()
    {
        if (!TryHalt())
            return;

        SkinChanger.GetFreezeFX();
        SoundManager.Instance.PlayFreezeSound();
    }

    public void ElectricShock()
    {
        if (!TryHalt())
            return;

        SceneObject.ShakeScale(ShockShakeSeconds, strength: 0.5f, vibrato: 20);
        SkinChanger.GetElectricShockFX();
        SoundManager.Instance.PlayElectricShockSound();
    }

    public void Unfreeze()
    {
        IsFreeze = false;
        navMeshAgent?.Enabled = true;
        SetAgentStopped(false);
        ViewCone.SetActive(true);
        AliveAnimator.Speed = 1f;
        SkinChanger.GetUnfreezeFX();
    }

    /// <summary>
    /// Reels from a blow for a moment at half speed. Each stun restores the speed it found, so a second blow within the moment
    /// leaves the character at half speed until its role is set again.
    /// </summary>
    public void GetStunt()
    {
        timeAttack = Time.Now;
        AliveAnimator.SetTrigger(FeintTrigger);
        AliveAnimator.Speed = StunnedAnimatorSpeed;
        var speedBefore = RoleSpeed;
        RoleSpeed *= StunnedSpeedFactor;
        Tweens.DelayRealSeconds(this, StunSeconds, () => (AliveAnimator.Speed, RoleSpeed) = (1f, speedBefore));
        SkinChanger.GetDamageFX();
    }

    private bool TryHalt()
    {
        if (IsFreeze)
            return false;

        IsFreeze = true;
        SetAgentStopped(true);
        navMeshAgent?.Enabled = false;
        ViewCone.SetActive(false);
        AliveAnimator.Speed = 0f;
        return true;
    }

    private void ApplyAttackSpeedStat() =>
        AliveAnimator.SetFloat(AtkSpeedAnimatorHashed, GameManager.Stats.GetValue(Stats.Type.AtkSpeed) + 1f);
}
