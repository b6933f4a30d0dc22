/*
 * Shooting is split in two: Fire starts the attack and spends a round, and OnAttackFrame later
 * lands the shots on whatever the last Aim left in Characters, BreakableObjects, Jumpscares and
 * hitPoint. Damage is dealt at once, while splashes, deaths and breakages wait for the bullet to
 * arrive. An emptied magazine reloads itself through a routine on the holder, and Fire does
 * nothing until that routine has refilled it. Renew must run before anything reads GunData, which
 * is why the constructor calls it.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A gun. It aims one ray a tick, fires by itself when the ray meets a target, and reloads when it runs empty.</summary>
public sealed class RaycastWeapon : AimedWeapon
{
    private const float ReloadTime = 1f;
    private const int MaxBonusBullets = 10;
    private const float DamageSpread = 0.25f;
    private const float ShareAgainstHumans = 0.5f;
    private const float ShareOfHumansAgainstPlayer = 0.18f;
    private const int FullDamageLevel = 21;
    private const float DamageStep = 0.2f;
    private const float BaseRecoil = 0.8f;
    private const float RecoilJitter = 0.05f;
    private const float AimAboveEyes = 0.3f;
    private const float StuckTime = 3f;

    /// <summary>
    /// Infinity marks an aim that met nothing; otherwise Execute bases each bullet's end on this
    /// point.
    /// </summary>
    private Vector3 hitPoint = Vector3.PositiveInfinity;

    public RaycastWeapon(Character character) : base(character) => Renew();

    public GunData GunData { get; private set; } = null!;
    public int CurrentBulletCount { get; set; }
    public int MaxBulletCount { get; set; }

    /// <summary>The damage before each shot's roll.</summary>
    public float GunDamage { get; private set; }

    /// <summary>The scare props that the last aim found, each with the point that was hit.</summary>
    public Dictionary<SceneObject, Vector3> Jumpscares { get; } = [];

    protected override float Reach => GunData.Range;
    protected override int SecondTargetLayer => Holder.Role.IsHuman() ? SkinChanger.capturedLayer : SkinChanger.allyLayer;

    public override void Renew()
    {
        // During construction GunData is still null here, so CleanUp must not read it.
        CleanUp();
        GunData = RequireData<GunData>();
        CurrentBulletCount = MaxBulletCount = GunData.Magazine;
        GunDamage = GunData.Damage * DamageMultiple;
        // The level scale applies only when the player's own role is no gunner. Role and level are
        // read here alone, so a later change leaves GunDamage as it is until the next Renew.
        if (!LevelManager.Instance.playerRole.IsGunner())
            GunDamage = ScaledToLevel(GunDamage);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        if (Holder.IsPlayer)
            Model?.presetPositioner.Reset();
    }

    public override void OnUpdate()
    {
        if (Holder.IsPlayer && InputManager.GetReloadInputDown())
            ReloadMagazine(0f);
        base.OnUpdate();
    }

    public override void Fire()
    {
        if (CurrentBulletCount <= 0)
            return;

        base.Fire();
        // The last round starts the reload instead of a recoil: a count of 1 drops to 0 and goes
        // to RunEmpty.
        if (--CurrentBulletCount == 0)
            RunEmpty();
        else if (Holder.IsPlayer)
            Recoil();
    }

    public override void OnAttackFrame()
    {
        base.OnAttackFrame();
        if (!HasTargetInRange())
        {
            ShootEmpty();
            return;
        }

        KillAllInRange();
        DestroyBreakableObjects();
        DestroyJumpscares();
    }

    public override bool HasTargetInRange() => base.HasTargetInRange() || Jumpscares.Count > 0;

    /// <summary>Refills the magazine after a moment, with a share of it on top. Firing goes on meanwhile.</summary>
    public void ReloadMagazine(float bonus) => Holder.StartRoutine(DelayReloadMagazine(bonus));

    /// <summary>Takes the role's plain damage, without the holder's multiplier or the level's scale.</summary>
    public void SetOriginalDamageBareme() => GunDamage = GunData.Damage;

    public void KillAllInRange()
    {
        foreach (var victim in Characters)
        {
            // The list dates from the last aim, so a victim may have gone or become unkillable
            // since; allies are passed over.
            if (victim.Exists() && victim.CanDie && IsEnemy(victim))
                Execute(victim);
        }
    }

    /// <summary>
    /// Armour comes off before the level and role shares, so those scale only what is left. With 20
    /// after the roll and any human cut, armour 5, a level scale of 1 and a human holder, the
    /// player takes (20 - 5) * 0.18 = 2.7.
    /// </summary>
    public float GetDamage(Character victim)
    {
        var damage = Hits.Roll(DamageSpread) * GunDamage;
        if (victim.Role.IsHuman())
            damage *= GunData.Accuracy * ShareAgainstHumans;
        if (!victim.IsPlayer)
            return damage + Hits.DamageBonusOf(Holder);

        // Armour beyond the blow leaves a negative amount, which heals.
        return (damage - Hits.ArmorBonus) * Hits.LevelScale() * (Holder.Role.IsHuman() ? ShareOfHumansAgainstPlayer : 1f);
    }

    protected override void Aim()
    {
        // Emptied first, so that props from an earlier aim do not linger.
        Jumpscares.Clear();
        var (origin, direction) = AimFrom(Model?.Position ?? Eye.Position);
        hitPoint = Probe(origin, direction, Reach, out var point) ? point : Vector3.PositiveInfinity;
    }

    protected override void ExamineObject(SceneObject target, Vector3 point)
    {
        base.ExamineObject(target, point);
        if (target.Tag != Tags.Jumpscare)
            return;

        Jumpscares[target] = point;
        Log.Info("Add jumpscares");
    }

    /// <summary>One step of the damage at level 1, and a step more every five levels, without end.</summary>
    private static float ScaledToLevel(float damage)
    {
        // Rounding down moves damage up at the start of each band: levels 2 to 6 are 3 steps short
        // and give 0.4 of the damage, levels 17 to 21 give all of it, and level 22 is -1 short and
        // gives 1.2.
        var stepsShort = MathF.Floor((FullDamageLevel - Hits.DisplayLevel) * DamageStep);
        return MathF.Max(damage - stepsShort * damage * DamageStep, damage * DamageStep);
    }

    private void RunEmpty()
    {
        if (Holder.IsPlayer)
            PlayerController.Instance.ReloadButton.OnClick.Raise();
        ReloadMagazine(0f);
    }

    private void Recoil()
    {
        // Poorer accuracy kicks harder: 0.5 gives 0.8 / 0.5 = 1.6, give or take 0.05. Camera and
        // crosshair share the one roll.
        var magnitude = Rng.Range(-RecoilJitter, RecoilJitter) + BaseRecoil / GunData.Accuracy;
        GameManager.Instance.MainCamera.Recoil(magnitude, false);
        PlayerController.Instance.RecoilCrosshair(magnitude);
    }

    private IEnumerable<Wait> DelayReloadMagazine(float bonus)
    {
        yield return Wait.Seconds(ReloadTime);
        SoundManager.Instance.PlayGunReloadSound();
        // The count is set, not added to, so rounds left over are lost. A magazine of 30 with a
        // bonus of 0.5 gives 30 + floor(0.5 * 10) = 35; one of 6 gives 9.
        CurrentBulletCount = MaxBulletCount + (int)MathF.Floor(bonus * Math.Min(MaxBulletCount, MaxBonusBullets));
    }

    private void Execute(Character victim)
    {
        var damage = GetDamage(victim);
        Hits.Buzz(victim, damage);
        Hits.Wound(Holder, victim, damage);

        var gun = Launcher;
        gun.Flash();
        var bullet = new Bullet(gun, gun.arrow.Position + Vector3.Up * gun.CameraHeight, Quaternion.Identity).Trailing();
        var end = hitPoint + Vector3.Up * RiseTowardsFace(victim);
        // The wound is dealt before the bullet leaves, but health is checked only on arrival, so
        // the death coincides with the visible hit.
        bullet.StickTo(victim, end, () =>
        {
            HitEffects.Splash(end, gun.arrow.Position - end);
            Tweens.DelayRealSeconds(bullet.Body, StuckTime, bullet.Return);
            if (victim.Health.CurrentHealth > 0f)
                return;

            TargetedCharacters.Add(victim);
            Holder.Kill(victim);
            Hits.FellIfDead(victim);
        });
    }

    /// <summary>A short shooter aims level, at the knees of a tall victim; its shots look better spread up the body.</summary>
    private float RiseTowardsFace(Character victim)
    {
        var eyesAbove = victim.PerspectiveCamera.Position.Y - Eye.Position.Y;
        // Eyes 0.5 higher give a rise between 0 and 0.8; a victim with lower eyes, or a player's
        // shot, gets none.
        return Holder.IsPlayer || eyesAbove < 0f ? 0f : Rng.Range(0f, eyesAbove + AimAboveEyes);
    }

    private void DestroyBreakableObjects()
    {
        foreach (var (target, point) in BreakableObjects)
            new Bullet(Launcher).Strike(point, () => HitEffects.BreakOnce(target));
    }

    private void DestroyJumpscares()
    {
        foreach (var (target, point) in Jumpscares)
        {
            Log.Info("Kill jumpscare");
            var bullet = new Bullet(Launcher);
            bullet.Strike(point, () =>
            {
                HitEffects.Splash(point, -bullet.Body.Forward);
                HitEffects.PlayAt(SoundManager.Instance.soundData.AudiosHumanDie[0], target.Position);
            });
        }
    }

    private void ShootEmpty()
    {
        var (origin, direction) = AimFrom(Eye.Position);
        Launcher.Flash();
        new Bullet(Launcher).Trailing().Miss(origin + direction * Reach);
    }
}
