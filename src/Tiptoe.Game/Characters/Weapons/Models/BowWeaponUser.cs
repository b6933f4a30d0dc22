using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The model of a weapon that shoots or throws.</summary>
public sealed class BowWeaponUser : WeaponUser
{
    /// <summary>A gun's bullet, as an inactive child at the muzzle; or the template of a projectile.</summary>
    [Authored] public SceneObject arrow = null!;

    [Authored] public ParticleSystem Muzzle = null!;

    /// <summary>Plays the muzzle effect, unless the model has been put away since the shot.</summary>
    public void Flash() => Muzzle.OrNull()?.Play();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SimplePool.ClearAllPoolType(arrow);
    }
}
