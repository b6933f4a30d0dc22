// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class PopupRewardEndGame : UICanvas
{
    public void Init(RewardEndGame reward, TypeDialogReward type) { }
}
