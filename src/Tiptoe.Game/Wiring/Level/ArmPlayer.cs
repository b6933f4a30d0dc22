using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Hands the player of an armed level its weapon. Only family members can be spawned, so it arrives as an adult.</summary>
public sealed class ArmPlayer : WhenPlayerSpawns
{
    protected override void OnPlayerSpawned(LevelManager level, Character player)
    {
        if (level.playerRole.IsFamily())
            return;

        player.CharacterWeaponManager.SwitchWeapon(level.playerRole);

        // It is to start as a figure of its armed role would: at the top of that role's hit points, as every health starts.
        player.Health.CurrentHealth = player.Health.MaxHealth;
    }
}
