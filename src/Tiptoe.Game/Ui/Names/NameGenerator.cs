// STAND-IN
namespace Tiptoe.Game.Ui;

public static class NameGenerator
{
    public static readonly string[] Names = ["Pip"];
}
