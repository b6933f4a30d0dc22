// STAND-IN
namespace Tiptoe.Game.Services;

public static class Logger
{
    public static void Log(string text) { }
    public static void LogWarning(string text) { }
}
