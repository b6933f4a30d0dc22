using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>Keeps the player's pet the one that is equipped: when a level begins, and when play starts after a visit to the shop.</summary>
public sealed class GivePlayerPet : WhenPlayerSpawns
{
    private const int NoPet = -1;

    private int givenPet = NoPet;

    protected override void OnPlayerSpawned(LevelManager level, Character player)
    {
        Give(player);
        EventBroker.Instance.OnPlayerEquipSkin.Add(this, () => Give(player));
        EventBroker.Instance.OnEnterIngameState.Add(this, () => Give(player));
    }

    private void Give(Character player)
    {
        var data = PlayerDataManager.Instance;
        var equipped = data.GetIdEquipSkin(TypeEquipment.PET);
        var pet = data.GetUnlockSkin(TypeEquipment.PET, equipped) ? equipped : NoPet;
        if (pet != givenPet)
            player.InitPet(givenPet = pet);
    }
}
