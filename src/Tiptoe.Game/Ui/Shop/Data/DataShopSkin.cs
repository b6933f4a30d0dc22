// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class DataShopSkin : DataAsset
{
    public List<DataShop> listDataShopSkins = [];
    public List<DataShop> listDataShopHats = [];
}
