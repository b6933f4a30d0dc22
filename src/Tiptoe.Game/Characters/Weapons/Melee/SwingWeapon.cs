/*
 * Turns each enemy the cone catches into a hit. Execute computes the damage, buzzes, and stops if
 * the victim is spared; otherwise it wounds, fells the dead, staggers anyone but the player, and
 * splashes in the subclass's direction.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A hand weapon that wounds, stuns and knocks back.</summary>
public abstract class SwingWeapon(Character character) : ConeFOVWeapon(character)
{
    private const float DamageSpread = 0.2f;
    private const float ShareAgainstPlayer = 0.3f;
    private const float HumanHitWindow = 1f;
    private const float OtherHitWindow = 0.5f;
    private const float KnockBack = 1.5f;
    private const float KnockBackTime = 0.3f;

    protected abstract Vector3 SplashDirection { get; }

    public float CalculateDamage(Character victim)
    {
        // The holder's role data must be ConeFOVData, or the cast throws. With 10 before the split
        // and a level scale of 1, the player takes 3 less the armor bonus.
        var damage = Hits.Roll(DamageSpread) * ((ConeFOVData)Holder.DataRole).Damage * DamageMultiple;
        return victim.IsPlayer
            ? damage * Hits.LevelScale() * ShareAgainstPlayer - Hits.ArmorBonus
            : damage + Hits.DamageBonusOf(Holder);
    }

    protected override void Execute(Character victim)
    {
        var damage = CalculateDamage(victim);
        Hits.Buzz(victim, damage);
        if (Hits.IsSpared(victim, victim.Role.IsHuman() ? HumanHitWindow : OtherHitWindow))
            return;

        Hits.Wound(Holder, victim, damage);
        Hits.FellIfDead(victim);
        if (!victim.IsPlayer)
            Stagger(victim);
        HitEffects.Splash(Hits.TrunkOf(victim).Position, SplashDirection);
    }

    private void Stagger(Character victim)
    {
        victim.GetStunt();
        var end = victim.Position + Holder.SceneObject.Forward * KnockBack;
        // A navigation edge in the way shortens the push; taking the end's height keeps the edge
        // from tilting it.
        if (NavMesh.Raycast(victim.Position, end, out var edge))
            end = Vector3.MoveTowards(victim.Position, edge with { Y = end.Y }, KnockBack);
        victim.SceneObject.TweenPosition(end, KnockBackTime);
    }
}
