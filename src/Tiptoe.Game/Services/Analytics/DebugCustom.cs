namespace Tiptoe.Game.Services;

/// <summary>Debug prints that are silent in every build; the calls stay where a developer wanted to look.</summary>
public static class DebugCustom
{
    public static void Log(params object?[] parts)
    {
    }

    public static void LogError(params object?[] parts)
    {
    }

    public static void LogColor(params object?[] parts)
    {
    }
}
