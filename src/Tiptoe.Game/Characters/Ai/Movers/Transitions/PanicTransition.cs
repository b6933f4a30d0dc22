/*
 * Scans all the level's characters and leaves the nearest audible one in the panic mover's Chaser.
 * If nobody is heard, Chaser is left as it was.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Takes fright at the nearest character in earshot, friend or foe.</summary>
public sealed class PanicTransition(CharacterBehaviour start, AIPanic panic) : Transition(start, panic)
{
    public override bool IsConditionFullfilled()
    {
        var least = float.PositiveInfinity;
        foreach (var other in LevelManager.Instance.Characters)
        {
            var distance = Vector3.Distance(other.Position, Character.Position);
            // Stealth shortens the hearing radius: 8 less 3 leaves 5. The floor of 0 keeps a large
            // stealth from giving a negative range.
            var earshot = MathF.Max(Character.HearingRadius - Senses.Stealth(other), 0f);
            if (other != Character && other.IsAlive && distance <= earshot && distance < least)
                (panic.Chaser, least) = (other, distance);
        }

        return float.IsFinite(least);
    }
}
