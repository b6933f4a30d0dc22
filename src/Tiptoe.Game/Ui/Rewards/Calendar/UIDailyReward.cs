// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class UIDailyReward : UICanvas
{
    public void Init() { }
}
