// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class ButtonCooldown : Component
{
    public void StartCooldown() { }
}
