/*
 * Each attack frame launches one projectile along the aim and tweens it to the end of the reach,
 * target or not.
 */
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Characters;

/// <summary>Fires a projectile straight ahead to its full range. The aim decides only when.</summary>
public sealed class ZombieRangeWeapon(Character character) : ProjectileWeapon(character)
{
    private const float Speed = 70f;
    private const float FuseTime = 0.2f;

    protected override float AimHeight => 2f;

    public override void OnAttackFrame()
    {
        base.OnAttackFrame();
        Shoot();
    }

    private void Shoot()
    {
        var (origin, direction) = AimFrom(Eye.Position);
        var end = origin + direction * Reach;
        var projectile = Launch(end);
        // The speed is constant at 70 units a second, so flight time grows with Reach; an unspent
        // projectile bursts 0.2 seconds after arriving.
        projectile.SceneObject.TweenPosition(end, Speed).SpeedBased().Eased(Ease.Linear)
            .OnComplete(() => Tweens.DelayRealSeconds(projectile, FuseTime, projectile.Explode));
    }
}
