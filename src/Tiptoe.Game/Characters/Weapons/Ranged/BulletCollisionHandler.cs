using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A thrown or fired projectile. It bursts on contact, breaking objects and wounding its emitter's enemies all round.</summary>
public sealed class BulletCollisionHandler : Component, ITriggerListener
{
    private const float BlastRadius = 6f;
    private const int MaxColliders = 8;
    private const float ScalePerLevel = 0.01f;
    private const float ShareAgainstPlayer = 0.33f;
    private const float HitWindow = 1f;
    private const int HitBuzz = 80;
    private const float BlastImpulse = 3f;

    /// <summary>The character that fired this.</summary>
    [Authored] public SceneObject? emitter;

    [Authored] private SceneObject hitFX = null!;

    private readonly HashSet<Character> handledCharacters = [];
    private bool hasExploded;

    /// <summary>Authored, like the emitter, so that the copy which leaves a wall portal is as dangerous.</summary>
    [Authored] public float Damage { get; set; }

    private static LayerMask BlastLayers => Layers.Of(Layer.BreakableObject, Layer.Player);

    public void OnTriggerEnter(Collider other)
    {
        var isOwnShooter = emitter != null && other.SceneObject.IsWithin(emitter);
        if (!isOwnShooter && (BlastLayers | Layers.Of(Layer.Default, Layer.Wall)).Contains(other.Layer))
            Explode();
    }

    public void Explode()
    {
        if (hasExploded)
            return;

        hasExploded = true;
        if (emitter.OrNull()?.Get<Character>() is { } attacker)
            Blast(attacker);
        ShowBurst();
        SceneObject.Destroy();
    }

    private void Blast(Character attacker)
    {
        var hitColliders = new Collider[MaxColliders];
        foreach (var collider in hitColliders.AsSpan(0, PhysicsQuery.OverlapSphere(Position, BlastRadius, hitColliders, BlastLayers)))
        {
            if (collider.Layer == (int)Layer.BreakableObject)
                HitObject(attacker, collider.SceneObject);
            else if (collider.SceneObject.GetInParents<Character>() is { } victim && TakeOn(attacker, victim))
                HitCharacter(attacker, victim);
        }
    }

    /// <summary>Answers true once for each enemy, however many of its colliders the blast reaches.</summary>
    private bool TakeOn(Character attacker, Character victim) =>
        victim != attacker
        && !LevelManager.Instance.RulesManager.IsAlly(victim, attacker)
        && handledCharacters.Add(victim);

    /// <summary>Tagged objects are quest targets, which only the player may break.</summary>
    private void HitObject(Character attacker, SceneObject target)
    {
        if (attacker.IsPlayer || target.Tag != Tags.Breakable)
            HitEffects.BreakOnce(target);
        ShowBurst();
    }

    private void HitCharacter(Character attacker, Character victim)
    {
        // The player's share is taken off the blast itself, so whoever it reaches after the player is dealt the smaller blow too.
        if (victim.IsPlayer)
            Damage *= Hits.LevelScale(ScalePerLevel) * ShareAgainstPlayer;
        Hits.Buzz(victim, Damage);
        if (Hits.IsSpared(victim, HitWindow))
            return;

        Hits.Wound(attacker, victim, Damage);
        Hits.Vibrate(victim, HitBuzz);
        HitEffects.Splash(Position, -SceneObject.Forward);
        Hits.PlayHitSound(victim);
        SceneObject.SetParent(Hits.TrunkOf(victim).SceneObject);
        Hits.FellIfDead(victim, SceneObject.Forward * BlastImpulse + Vector3.Up);
    }

    private void ShowBurst() => SimplePool.Spawn(hitFX, Position, Quaternion.Identity);
}
