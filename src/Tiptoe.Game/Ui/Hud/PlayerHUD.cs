// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class PlayerHUD : UICanvas
{
    public void Init() { }
}
