using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// Keeps the player's pet the one that is equipped: when a level begins, and when a screen announces new looks, as the shop does
/// when it closes. Entering play again, after a revive, leaves the pet where it trots.
/// </summary>
public sealed class GivePlayerPet : WhenPlayerSpawns
{
    private const int NoPet = -1;

    protected override void OnPlayerSpawned(LevelManager level, Character player)
    {
        Give(player);
        EventBroker.Instance.OnPlayerEquipSkin.Add(this, () => Give(player));
    }

    private static void Give(Character player)
    {
        var data = PlayerDataManager.Instance;
        var equipped = data.GetIdEquipSkin(TypeEquipment.PET);
        player.InitPet(data.GetUnlockSkin(TypeEquipment.PET, equipped) ? equipped : NoPet);
    }
}
