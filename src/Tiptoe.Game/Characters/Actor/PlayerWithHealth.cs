/*
 * Counts hit points down in Die and passes only the last blow to the base class. With the default
 * of 5, four calls return false and the fifth returns what the base answers. Revive and Renew both
 * refill the count.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Characters;

/// <summary>A character that takes several killing blows. Its hit points have nothing to do with its <see cref="Health"/>.</summary>
public sealed class PlayerWithHealth : Character
{
    [Authored] private ParticleSystem bloodSplashFX = null!;

    public SceneEvent<PlayerWithHealth> OnGetHit { get; } = new();

    [Authored] public int MaxHealth { get; private set; } = 5;
    [Authored] public CooldownSprite HeathBar { get; private set; } = null!;

    public int CurrentHealth
    {
        get;
        set
        {
            field = value;
            // The cast prevents integer division: 4 of 5 must give 0.8, not 0.
            HeathBar.SetValue((float)value / MaxHealth);
        }
    }

    public override void Revive()
    {
        base.Revive();
        CurrentHealth = MaxHealth;
    }

    public override void Renew(bool isResetCollector)
    {
        base.Renew(isResetCollector);
        CurrentHealth = MaxHealth;
    }

    public override bool Die(Character? killer)
    {
        // A blow refused here costs no hit point and raises no event.
        if (!CanDie)
            return false;

        OnGetHit.Raise(this);
        if (--CurrentHealth < 1)
            return base.Die(killer);

        // Without a killer the splash keeps its last direction.
        if (killer.Exists())
            bloodSplashFX.SceneObject.Forward = (Position - killer.Position).Flat;
        bloodSplashFX.Play();
        return false;
    }
}
