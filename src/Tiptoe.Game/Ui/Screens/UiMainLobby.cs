// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class UiMainLobby : UICanvas
{
    public void ActiveMainLobby() { }
}
