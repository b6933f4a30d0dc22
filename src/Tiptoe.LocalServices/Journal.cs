/*
 * Turns each event into a JSON object, hands it to the listeners of Written and then, if there is
 * a folder, appends it to the file as one line. Append moves a full file aside first, and turns
 * disk errors into a single warning per journal, so that they do not reach the caller of Write.
 */
using System.Text.Json.Nodes;

namespace Tiptoe.LocalServices;

/// <summary>A file of events, one JSON object a line. A full file becomes the one older file, so the two stay bounded.</summary>
public sealed class Journal(string? folder, string fileName)
{
    internal const int LargestFile = 512 << 10;

    private readonly string? path = folder == null ? null : Path.Combine(folder, fileName);
    private bool hasWarned;

    public event Action<JsonObject>? Written;

    public void Write(string name, params ReadOnlySpan<(string Name, object Value)> details)
    {
        var entry = new JsonObject { ["event"] = name, ["at"] = Time.UtcNow };
        // A detail named "event" or "at" replaces the value set above, and of two with the same
        // name the later one stays.
        foreach (var (key, value) in details)
            entry[key] = ToJson(value);
        Written?.Invoke(entry);
        if (path != null)
            Append(path, entry);
    }

    /// <summary>
    /// JSON numbers cannot hold NaN or infinity, so those fall through to text, as does a bool:
    /// true becomes "True".
    /// </summary>
    private static JsonNode? ToJson(object value) => value switch
    {
        int whole => whole,
        double number when double.IsFinite(number) => number,
        _ => value.ToString(),
    };

    private void Append(string file, JsonObject entry)
    {
        try
        {
            Directory.CreateDirectory(folder!);
            // The size is checked before the append, so a file of 524,287 bytes still takes one
            // more line, and the write after that moves it over the previous ".old".
            if (new FileInfo(file) is { Exists: true, Length: >= LargestFile })
                File.Move(file, $"{file}.old", overwrite: true);
            File.AppendAllText(file, $"{entry.ToJsonString()}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                Log.Warning($"{file} cannot be written: {exception.Message}");
            hasWarned = true;
        }
    }
}
