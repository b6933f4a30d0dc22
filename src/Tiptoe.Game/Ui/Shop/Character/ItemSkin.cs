/*
 * Supplies the skin-specific parts of a shop cell, previewing through the shop's skin changer and
 * reloading the skin tab once a skin is equipped.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A skin in the character shop.</summary>
public sealed class ItemSkin : ItemSkinShop
{
    private const int DefaultSkin = 0;

    protected override TypeEquipment Kind => TypeEquipment.SKIN;
    protected override string GoldSource => "shop_skin";
    protected override string VideoPlacement => Helper.video_shop_skin;

    protected override void Preview() => Shop.SkinChanger.ChangeSkin(Kind, Id);

    protected override void ShowEquipped()
    {
        Preview();
        Shop.ReloadLayoutShopSkin();
    }

    /// <summary>
    /// The store records that nothing is equipped, but the figure still needs a look, so the
    /// preview falls back to skin 0.
    /// </summary>
    protected override void Unequip()
    {
        StoreEquipped(NoItem);
        Shop.SkinChanger.ChangeSkin(Kind, DefaultSkin);
    }
}
