namespace Tiptoe.Game.Ui;

/// <summary>The character shop's catalogue, each list in display order.</summary>
public sealed class DataShopSkin : DataAsset
{
    public List<DataShop> listDataShopHats = [];
    public List<DataShop> listDataShopSkins = [];
    public List<DataShop> listDataShopPets = [];
    public List<DataShop> listDataShopSkills = [];
}
