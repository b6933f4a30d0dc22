namespace Tiptoe.Game.Characters;

/// <summary>A character's hit points.</summary>
public sealed class Health : Component
{
    /// <summary>The seconds after a hit during which heals are ignored.</summary>
    private const float HealDelay = 2f;

    [Authored] public float MaxHealth { get; set; } = 10f;

    /// <summary>Raised with the amount lost and the source of the damage.</summary>
    [Authored] public SceneEvent<float, SceneObject?> OnDamaged { get; } = new();

    [Authored] public SceneEvent<float> OnHealed { get; } = new();

    /// <summary>Raised with the source by every hit that leaves no health, also if there was none before.</summary>
    [Authored] public SceneEvent<SceneObject?> OnDie { get; } = new();

    public float CurrentHealth { get; set; }
    public bool Invincible { get; set; }

    /// <summary>The game time of the last hit.</summary>
    public float TakeDamageTime { get; private set; }

    public void TakeDamage(float damage, SceneObject? damageSource)
    {
        if (Invincible)
            return;

        var lost = -Change(-damage);
        if (lost > 0f)
            OnDamaged.Raise(lost, damageSource);
        TakeDamageTime = Time.Now;
        if (CurrentHealth <= 0f)
            OnDie.Raise(damageSource);
    }

    public void Heal(float healAmount)
    {
        if (Time.Now - TakeDamageTime < HealDelay)
            return;

        var gained = Change(healAmount);
        if (gained > 0f)
            OnHealed.Raise(gained);
    }

    public float GetRatio() => CurrentHealth / MaxHealth;

    public bool CanPickup() => CurrentHealth < MaxHealth;

    public bool IsCritical() => GetRatio() < 1f;

    protected override void OnStart() => CurrentHealth = MaxHealth;

    private float Change(float amount)
    {
        var before = CurrentHealth;
        CurrentHealth = Math.Clamp(before + amount, 0f, MaxHealth);
        return CurrentHealth - before;
    }
}
