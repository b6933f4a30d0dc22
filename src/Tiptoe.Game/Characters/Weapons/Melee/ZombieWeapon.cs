/*
 * Shows its sound, splash and slash on each victim before the outcome is known, so a spared one
 * gets them too. Then the holder decides: a player kills at once, anyone else goes through the
 * buzz, spare check and wound.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A monster's swipe: it kills outright in the player's hands, and deals a fixed, level-scaled damage in anyone else's.</summary>
public sealed class ZombieWeapon(Character character) : ConeFOVWeapon(character)
{
    private const float Damage = 10f;
    private const float HitWindow = 1f;

    protected override bool SlashesObjects => true;

    protected override void Execute(Character victim)
    {
        SoundManager.Instance.PlayDeadSound(true, victim.audioSource);
        var head = Hits.HeadOf(victim);
        HitEffects.Splash(head, head - Holder.Position);
        HitEffects.Slash(head, head - Holder.Position);
        if (Holder.IsPlayer)
            KillOutright(victim);
        else
            Wound(victim);
    }

    private void KillOutright(Character victim)
    {
        Holder.Kill(victim);
        Hits.FellIfDead(victim, Holder.SceneObject.Forward + Vector3.Up);
    }

    private void Wound(Character victim)
    {
        // No random roll or armor enters here: a multiple of 1 and a level scale of 2 give 20.
        var damage = Damage * DamageMultiple * Hits.LevelScale();
        Hits.Buzz(victim, damage);
        if (Hits.IsSpared(victim, HitWindow))
            return;

        Hits.Wound(Holder, victim, damage);
        Hits.FellIfDead(victim);
    }
}
