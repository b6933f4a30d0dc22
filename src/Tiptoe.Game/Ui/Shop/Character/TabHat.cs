namespace Tiptoe.Game.Ui;

/// <summary>The character shop's pages of hats.</summary>
public sealed class TabHat : TabEquipmentCharacter
{
    public override List<DataShop> EntriesOf(DataShopSkin catalogue) => catalogue.listDataShopHats;
}
