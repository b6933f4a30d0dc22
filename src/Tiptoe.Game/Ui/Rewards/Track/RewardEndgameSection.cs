// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class RewardEndgameSection : UICanvas
{
    public void Init() { }
}
