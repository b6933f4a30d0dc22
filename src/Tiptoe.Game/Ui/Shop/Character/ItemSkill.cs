/*
 * Supplies the skill-specific parts of a shop cell. It differs from the other kinds in what taking
 * an item off means: a default skill takes its place.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A skill in the character shop. One skill is always equipped.</summary>
public sealed class ItemSkill : ItemSkinShop
{
    private const int DefaultSkill = 0;

    protected override TypeEquipment Kind => TypeEquipment.SKILL;
    protected override string GoldSource => "shop_skill";
    protected override string VideoPlacement => Helper.video_shop_pet;
    protected override string ProgressFormat => "{0}/{1}";

    protected override void Preview() => Shop.SkinChanger.ChangeSkin(Kind, Id);

    protected override void ShowEquipped()
    {
        Preview();
        Shop.ReloadLayoutShopSkill();
    }

    /// <summary>
    /// Stores skill 0 instead of NoItem and previews it. Taking off skill 0 itself therefore leaves
    /// it equipped.
    /// </summary>
    protected override void Unequip()
    {
        StoreEquipped(DefaultSkill);
        Shop.SkinChanger.ChangeSkin(Kind, DefaultSkill);
    }
}
