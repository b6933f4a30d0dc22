// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class ReloadGun : UICanvas
{
    public void Init() { }
}
