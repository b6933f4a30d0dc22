// STAND-IN
namespace Tiptoe.Game.Ui;

public static class NameUtil
{
    public static void Init() { }
    public static string GetName(Characters.Character character) => "";
    public static string GetPlayerName() => "";
    public static void SetPlayerName(string name) { }
}
