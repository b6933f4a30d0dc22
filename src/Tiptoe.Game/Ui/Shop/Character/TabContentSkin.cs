namespace Tiptoe.Game.Ui;

/// <summary>The character shop's pages of skins.</summary>
public sealed class TabContentSkin : TabEquipmentCharacter
{
    public override List<DataShop> EntriesOf(DataShopSkin catalogue) => catalogue.listDataShopSkins;
}
