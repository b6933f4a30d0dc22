// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class LuckyBox : Component
{
    [Authored] public string type = "";

    public void Equip() => Log.Info(type);
}
