using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A pooled shot that is only for show: a ray has already decided where it ends.</summary>
internal sealed class Bullet
{
    private const float ObjectSpeed = 200f;
    private const float CharacterSpeed = 100f;
    private const float FadeTime = 0.3f;

    private readonly BowWeaponUser gun;

    public Bullet(BowWeaponUser gun) : this(gun, gun.arrow.Position, gun.arrow.Rotation)
    {
    }

    public Bullet(BowWeaponUser gun, Vector3 position, Quaternion rotation)
    {
        this.gun = gun;
        Body = SimplePool.Spawn(gun.arrow, position, rotation);

        // A miss goes back to the pool shrunk to nothing, and would fly unseen the next time.
        Body.LocalScale = Vector3.One;
    }

    public SceneObject Body { get; }

    /// <summary>Starts a fresh trail behind the bullet; one taken from the pool keeps the trail as it left it.</summary>
    public Bullet Trailing()
    {
        SetTrail(true);
        return this;
    }

    /// <summary>Flies to an object, flashes the muzzle, does its work and goes back to the pool.</summary>
    public void Strike(Vector3 point, Action onArrival) => Fly(point, ObjectSpeed, () =>
    {
        gun.Flash();
        onArrival();
        Return();
    });

    /// <summary>Flies to a character and stays on it, unless the character has gone with its level by then.</summary>
    public void StickTo(Character victim, Vector3 point, Action onArrival) => Fly(point, CharacterSpeed, () =>
    {
        if (!victim.Exists())
        {
            Return();
            return;
        }

        Hits.PlayHitSound(victim);
        Body.SetParent(Hits.TrunkOf(victim).SceneObject);
        Body.LocalScale = Vector3.One;
        SetTrail(false);
        onArrival();
    });

    /// <summary>Dwindles to nothing on its way to a point.</summary>
    public void Miss(Vector3 end, Action? onArrival = null)
    {
        Body.TweenPosition(end, FadeTime).OnComplete(onArrival ?? (() => SetTrail(false)));
        Shrink();
    }

    public Tween Shrink() => Body.TweenScale(0f, FadeTime).OnComplete(Return);

    /// <summary>Each gun model has a pool of its own, which ends with it.</summary>
    public void Return()
    {
        if (gun.Exists())
            SimplePool.Despawn(Body);
        else
            Body.Destroy();
    }

    private void Fly(Vector3 point, float speed, Action onArrival) => Body.TweenPosition(point, speed).SpeedBased().OnComplete(onArrival);

    private void SetTrail(bool isOn)
    {
        if (Body.Get<TrailRenderer>() is not { } trail)
            return;

        trail.Clear();
        trail.Enabled = isOn;
    }
}
