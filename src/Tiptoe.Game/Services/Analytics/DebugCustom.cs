using System.Diagnostics;

namespace Tiptoe.Game.Services;

/// <summary>Debug prints that cost nothing: the calls are compiled away unless the build defines TRACE_GAME.</summary>
public static class DebugCustom
{
    private const string Switch = "TRACE_GAME";

    [Conditional(Switch)]
    public static void Log(params object?[] parts) => Engine.Scenes.Log.Warning(string.Join(' ', parts));

    [Conditional(Switch)]
    public static void LogError(params object?[] parts) => Engine.Scenes.Log.Warning($"(error) {string.Join(' ', parts)}");

    [Conditional(Switch)]
    public static void LogColor(params object?[] parts) => Engine.Scenes.Log.Warning($"*** {string.Join(' ', parts)}");
}
