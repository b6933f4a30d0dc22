using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Characters;

/// <summary>A thrown death pose with a splash of paint where the shot met its head.</summary>
public sealed class GunnerDiePoser : RagdollDiePoser
{
    [Authored] private Collider head = null!;
    [Authored] private ParticleSystem bloodSplashFromHeadFx = null!;

    public override void Initialize(Character? killer, Character decedent)
    {
        base.Initialize(killer, decedent);
        if (killer != null)
            SetBloodSplashPosition(killer.SceneObject);
    }

    public void SetBloodSplashPosition(SceneObject killer)
    {
        bloodSplashFromHeadFx.Position = head.ClosestPoint(killer.Position);
        bloodSplashFromHeadFx.SceneObject.Forward = -killer.Forward;
    }
}
