using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A monster's weapon that aims a fan of five parallel rays and lets go one bursting projectile an attack.</summary>
public abstract class ProjectileWeapon : AimedWeapon
{
    private const float RaySpacing = 0.5f;
    private const float LaunchDistance = 2f;
    private const float ProjectileScale = 5f;
    private const float DamageSpread = 0.2f;

    private ZombieRangeData data = null!;

    protected ProjectileWeapon(Character character) : base(character) => Renew();

    /// <summary>The height above the world's ground, whatever the floor, from which a computer-controlled holder aims.</summary>
    protected abstract float AimHeight { get; }

    protected override float Reach => data.Range;

    public sealed override void Renew()
    {
        CleanUp();
        data = RequireData<ZombieRangeData>();
    }

    public sealed override void CleanUp()
    {
        base.CleanUp();
        Model?.presetPositioner.Reset();
    }

    protected override bool IsPrey(Character other) => other.Role == Role.NextBot;

    protected override void Aim()
    {
        var (origin, direction) = AimFrom(Eye.Position with { Y = AimHeight });
        var (side, up) = (Holder.SceneObject.Right * RaySpacing, Vector3.Up * RaySpacing);
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side, -up, up])
        {
            if (Probe(origin + offset, direction, Reach, out _))
                return;
        }
    }

    /// <summary>Makes a projectile before the holder's eyes, facing a point. It belongs to the level and goes with it.</summary>
    protected BulletCollisionHandler Launch(Vector3 target)
    {
        var body = Launcher.arrow.Instantiate(Eye.Position + Eye.Forward * LaunchDistance, Quaternion.Identity);
        body.MoveToScene(LevelManager.Instance.SceneObject.Scene!);
        body.LocalScale = new(ProjectileScale);
        body.LookAt(target);
        body.GetInChildren<ParticleSystem>()?.Play();
        Launcher.Flash();

        var projectile = body.Require<BulletCollisionHandler>();
        projectile.Damage = Hits.Roll(DamageSpread) * (data.Damage * DamageMultiple + Hits.DamageBonusOf(Holder));
        projectile.emitter = Holder.SceneObject;
        return projectile;
    }
}
