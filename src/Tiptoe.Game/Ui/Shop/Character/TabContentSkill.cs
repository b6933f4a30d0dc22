namespace Tiptoe.Game.Ui;

/// <summary>The character shop's pages of skills.</summary>
public sealed class TabContentSkill : TabEquipmentCharacter
{
    public override List<DataShop> EntriesOf(DataShopSkin catalogue) => catalogue.listDataShopSkills;
}
