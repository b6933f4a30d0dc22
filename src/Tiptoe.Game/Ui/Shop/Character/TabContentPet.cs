namespace Tiptoe.Game.Ui;

/// <summary>The character shop's pages of pets.</summary>
public sealed class TabContentPet : TabEquipmentCharacter
{
    public override List<DataShop> EntriesOf(DataShopSkin catalogue) => catalogue.listDataShopPets;
}
