// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class FreezeButton : Component
{
    public void ApplyFree() { }
}
