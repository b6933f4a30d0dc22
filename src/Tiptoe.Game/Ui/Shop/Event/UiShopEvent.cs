// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class UiShopEvent : UICanvas
{
    public void Init() { }
}
