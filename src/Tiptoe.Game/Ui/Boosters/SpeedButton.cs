// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class SpeedButton : Component
{
    public void ApplyFree() { }
}
