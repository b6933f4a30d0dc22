using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A turret's shot. It passes through the player, knocks any other character out, and bursts on anything it meets.</summary>
public sealed class BulletHandler : Component, ITriggerListener
{
    private const float ShakeTime = 0.5f;

    [Authored] private SceneObject HitFX = null!;
    [Authored] private SoundClip shotExplode = null!;

    // Not authored, so that a copy made of the shot as it bursts, as a portal makes one, is a whole shot of its own.
    private bool hasBurst;

    public void OnTriggerEnter(Collider other)
    {
        if (hasBurst || other.IsPartOfPlayer)
            return;

        var root = other.SceneObject.Root;
        if (root.Tag == Tags.Player && root.Get<Character>() is { CanMove: true } victim)
            KnockOut(victim, other);

        HitFX.Instantiate(Position, Rotation);
        SoundManager.Instance.PlayFxSound(shotExplode);
        hasBurst = true;
        SceneObject.Destroy();
    }

    private void KnockOut(Character victim, Collider hit)
    {
        (victim.CanMove, victim.CanKill, victim.IsAlive) = (false, false, false);
        victim.AliveAnimator.Speed = 0f;
        if (victim.SceneObject.Get<RigidBody>() is not { } body)
            return;

        Toss.Soon(body, hit.SceneObject);
        victim.SceneObject.ShakeScale(ShakeTime, strength: 1f);
    }
}
