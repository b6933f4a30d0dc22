/*
 * Supplies the pet-specific parts of a shop cell. Pets are previewed by the shop itself and not by
 * its skin changer, which the other kinds use.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A pet in the character shop.</summary>
public sealed class ItemPet : ItemSkinShop
{
    protected override TypeEquipment Kind => TypeEquipment.PET;
    protected override string GoldSource => "shop_pet";
    protected override string VideoPlacement => Helper.video_shop_pet;

    protected override void Preview() => Shop.ChangePet(Id);

    protected override void ShowEquipped()
    {
        Preview();
        Shop.ReloadLayoutShopPet();
    }

    protected override void Unequip()
    {
        // The choice is cleared before InitPet runs, so the shop's pet is set up with nothing
        // equipped.
        StoreEquipped(NoItem);
        Shop.InitPet();
    }
}
