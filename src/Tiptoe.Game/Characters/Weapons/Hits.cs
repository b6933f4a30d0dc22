using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The rules that every kind of hit shares.</summary>
internal static class Hits
{
    private const float FirstLevelScale = 0.25f;
    private const float ScalePerLevel = 0.0125f;
    private const float LightestBuzz = 50f;
    private const float HeaviestBuzz = 120f;

    public static int DisplayLevel => GameManager.Instance.DataLevel.DisplayLevel;
    public static float ArmorBonus => GameManager.Stats.GetValue(Stats.Type.Armor);

    /// <summary>The share of a hit that early levels let through: a quarter at first, growing to the whole.</summary>
    public static float LevelScale(float perLevel = ScalePerLevel) => MathF.Min(FirstLevelScale + (DisplayLevel - 1) * perLevel, 1f);

    public static float DamageBonusOf(Character attacker) => attacker.IsPlayer ? GameManager.Stats.GetValue(Stats.Type.Damage) : 0f;

    /// <summary>The share of its damage that one hit deals, within a spread on either side of 1.</summary>
    public static float Roll(float spread) => Rng.Range(1f - spread, 1f + spread);

    /// <summary>The player is spared for a moment after each hit; nobody else is.</summary>
    public static bool IsSpared(Character victim, float window) => victim.IsPlayer && Time.Now - victim.Health.TakeDamageTime < window;

    /// <summary>Lets the player feel a hit, the longer the harder it is.</summary>
    public static void Buzz(Character victim, float damage) =>
        Vibrate(victim, (int)Maths.Lerp(LightestBuzz, HeaviestBuzz, damage / victim.Health.MaxHealth));

    public static void Vibrate(Character character, int milliseconds)
    {
        if (character.IsPlayer)
            Haptics.Vibrate(milliseconds);
    }

    /// <summary>Deals damage. A victim that it brings to nothing is killed, once, by its own health.</summary>
    public static void Wound(Character attacker, Character victim, float damage)
    {
        victim.Health.TakeDamage(damage, attacker.SceneObject);
        EventBroker.Instance.EmitCombatEvent(attacker, victim);
    }

    /// <summary>The ragdoll body that is pushed and that shots stick to.</summary>
    public static RigidBody TrunkOf(Character victim) => victim.ragdollController.RagdollRigidbodies[0];

    public static Vector3 HeadOf(Character victim) => (victim.ragdollController.Head ?? TrunkOf(victim)).Position;

    /// <summary>
    /// Drops a dead victim as a ragdoll, and answers whether it is dead. One that may not die yet stands on at no health, rather than
    /// playing on limp; and a body that already lies keeps the standing pose it is to get back when it rises.
    /// </summary>
    public static bool FellIfDead(Character victim, Vector3 impulse = default)
    {
        if (victim.IsAlive)
            return false;

        if (!victim.ragdollController.Active)
            victim.ragdollController.SetRagdollActive(true);
        TrunkOf(victim).AddForce(impulse, ForceMode.Impulse);
        return true;
    }

    public static void PlayHitSound(Character victim) => SoundManager.Instance.PlayWeaponSound(victim.Role, true, victim.audioSource);
}
