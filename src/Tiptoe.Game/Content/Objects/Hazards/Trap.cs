/*
 * Sets off the mine's blast and sound, returns the mine to the pool and lets the owner kill the
 * victim that the caller names.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A mine that kills in its owner's name. The player's own are outlined.</summary>
public sealed class Trap : Component
{
    [Authored] private SceneObject? explosionFX;
    [Authored] private SceneObject model = null!;
    [Authored] private float radius;
    [Authored] private Outline? outline;

    /// <summary>
    /// Follows the object's X scale, so 2 at scale 1.5 gives 3. Detonate sizes the explosion with
    /// the same value.
    /// </summary>
    public float Radius => radius * SceneObject.LocalScale.X;

    public Character? Owner
    {
        get;
        set
        {
            field = value;
            outline?.Enabled = value is { IsPlayer: true };
        }
    }

    public void SetVisible(bool isVisible) => model.SetActive(isVisible);

    public IEnumerable<Wait> DelayedDetonate(Character? victim, float time)
    {
        yield return Wait.Seconds(time);
        Detonate(victim);
    }

    public void Detonate(Character? victim)
    {
        if (explosionFX != null)
            SimplePool.Spawn(explosionFX, model.Position, Quaternion.Identity).LocalScale = new(Radius);

        SoundManager.Instance.StopSound(SoundManager.Other.MineExplode);
        SoundManager.Instance.PlayFxSound(SoundManager.Other.MineExplode);
        SimplePool.Despawn(SceneObject);
        // A delayed blast may find its victim already gone, hence the check at this point. Without
        // an owner, the mine still explodes but kills nobody.
        if (victim.Exists())
            Owner?.Kill(victim);
    }
}
