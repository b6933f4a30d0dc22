// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class ShopCharacter : UICanvas
{
    [Authored] public DataShopSkin dataShopSkin = new();
}
