using System.Text.Json;

namespace Tiptoe.Playtest;

/// <summary>How every verb ends: one line of JSON, and an exit code.</summary>
internal static class Verdict
{
    public static int Report(bool passed, object figures)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return passed ? 0 : 1;
    }
}
