// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class PopupChestKey : UICanvas
{
    public void Init(RewardEndGame reward) { }
}
