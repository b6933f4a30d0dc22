/*
 * Supplies the hat-specific parts of a shop cell: where its choice is stored, how its purchase is
 * labelled and how it is shown on the shop's figure. The base class decides when each is used.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A hat in the character shop.</summary>
public sealed class ItemHat : ItemSkinShop
{
    protected override TypeEquipment Kind => TypeEquipment.HAT;
    protected override string GoldSource => "shop_skin_hat";
    protected override string VideoPlacement => Helper.video_shop_hat;

    protected override void Preview() => Shop.SkinChanger.ChangeSkin(Kind, Id);

    protected override void ShowEquipped()
    {
        OnClickBtnView();
        Shop.ReloadLayoutShopHat();
    }

    /// <summary>
    /// Only the stored choice changes here; the base class then refreshes the cell's buttons.
    /// </summary>
    protected override void Unequip() => StoreEquipped(NoItem);
}
