/*
 * Looks through the level's characters for an armed threat and prepares the dodger before
 * reporting true. The first threat in the level's order is taken, not the nearest.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Fires when someone's weapon could reach the character.</summary>
public sealed class DodgeTransition(CharacterBehaviour start, AIDodger dodger) : Transition(start, dodger)
{
    public override bool IsConditionFullfilled()
    {
        foreach (var other in LevelManager.Instance.Characters)
        {
            if (!IsThreat(other))
                continue;

            // The old path is dropped so that the dodger doesn't carry on along the course of the
            // mover before it.
            dodger.Agent.ResetPath();
            dodger.Target = other;
            return true;
        }

        return false;
    }

    /// <summary>
    /// The radius grows with the character's scale: 0.5 at a scale of 2 counts as 1, so a bigger
    /// character is in reach sooner.
    /// </summary>
    private bool IsThreat(Character other) =>
        other != Character
        && other is { IsAlive: true, CanKill: true, CharacterWeaponManager.Weapon: { } weapon }
        && weapon.IsInRange(Character.Position, Character.CharacterController.Radius * Character.ScaleRatio);
}
