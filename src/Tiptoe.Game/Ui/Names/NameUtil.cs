// STAND-IN
namespace Tiptoe.Game.Ui;

public static class NameUtil
{
    public static void Init() { }
}
