using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tiptoe.Engine.Storage;

/// <summary>
/// Integers, decimals and texts under string keys, kept as one flat JSON object. A key that holds another kind reads as missing,
/// and what it holds is kept aside beside the file. The world saves the store at the end of every frame that changed it.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>The name of the store's file in a data folder.</summary>
    public const string FileName = "settings.json";

    private const int FramesBetweenRetries = 120;

    /// <summary>Far beyond what the game stores, and short of what would strain the memory.</summary>
    private const int LargestFile = 16 << 20;
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly HashSet<string> reportedUnreadable = [];
    private JsonObject values = [];
    private string? path;
    private bool isChanged;
    private bool isFailing;
    private int framesUntilRetry;

    /// <summary>The current world's store.</summary>
    public static SettingsStore Current => World.Current.Settings;

    public IEnumerable<string> Keys => values.Select(entry => entry.Key);

    /// <summary>
    /// Opens the store kept in a file. A damaged file is set aside, and the entries before its fault are kept. One that is not a
    /// regular file, or is too large, cannot be read, and nothing is then saved.
    /// </summary>
    public static SettingsStore Open(string path)
    {
        var store = new SettingsStore { path = path };
        try
        {
            if (RegularFile.Read(path, LargestFile) is { } bytes && !SettingsReader.TryRead(bytes, out store.values))
                store.SetAside(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read, so this run's progress will not be saved: {exception.Message}");
            store.path = null;
        }

        return store;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback, "a whole number");

    public float GetFloat(string key, float fallback = 0f) =>
        values[key] is JsonValue value && value.TryGetValue(out int whole) ? whole : Get(key, fallback, "a finite number", float.IsFinite);

    public string GetString(string key, string fallback = "") => Get(key, fallback, "a text");

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>
    /// Keeps a copy of an entry that its reader found damaged, beside the store's file, before the entry is written anew: a text
    /// as it stands, any other value as JSON. Returns the copy's file name, or null if there is no file to keep it beside or it
    /// cannot be written. A value already kept, by this run or an earlier one, is not kept again.
    /// </summary>
    public string? SetAsideEntry(string key)
    {
        if (path == null)
            return null;

        var stored = values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : values[key]?.ToJsonString() ?? "";
        var bytes = Encoding.UTF8.GetBytes(stored);
        var name = $"{path}.{string.Concat(key.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'))}";
        try
        {
            var kept = Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(path))!, $"{Path.GetFileName(name)}.unreadable-*")
                .FirstOrDefault(copy => RegularFile.Read(copy, LargestFile)?.AsSpan().SequenceEqual(bytes) == true);
            return Path.GetFileName(kept ?? Keep(name, "unreadable", bytes));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"a copy of \"{key}\" cannot be kept: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes the changes now, by atomic replace. A failure is reported once and tried again later.</summary>
    public void Save()
    {
        if (!isChanged || path == null)
            return;

        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format));
            (isChanged, isFailing) = (false, false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Warning($"{path} cannot be written; trying again later: {exception.Message}");
            (isFailing, framesUntilRetry) = (true, FramesBetweenRetries);
        }
    }

    internal void SaveIfChanged()
    {
        if (!isFailing || --framesUntilRetry <= 0)
            Save();
    }

    private T Get<T>(string key, T fallback, string kind, Func<T, bool>? isSound = null)
    {
        if (values[key] is not { } node)
            return fallback;
        if (node is JsonValue value && value.TryGetValue(out T? stored) && isSound?.Invoke(stored) != false)
            return stored;

        ReportUnreadable(key, kind);
        return fallback;
    }

    /// <summary>A value that its reader cannot use is damaged data: it is kept aside, and said so once a run.</summary>
    private void ReportUnreadable(string key, string kind)
    {
        if (!reportedUnreadable.Add(key))
            return;

        var kept = SetAsideEntry(key) is { } copy ? $"; it is set aside as {copy}" : "";
        Log.Warning($"the stored value \"{key}\" is not {kind} and reads as missing until it is written anew{kept}.");
    }

    private void Set(string key, JsonNode value)
    {
        isChanged |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }

    /// <summary>Keeps what was read under a name of its own beside the file, for a later look.</summary>
    private static string Keep(string file, string kind, byte[] bytes)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{file}.{kind}-{number}")
            .First(name => !File.Exists(name));
        File.WriteAllBytes(aside, bytes);
        return aside;
    }

    private void SetAside(string unreadable, byte[] bytes)
    {
        var aside = Keep(unreadable, "unreadable", bytes);
        Log.Warning($"{unreadable} is damaged; it is set aside as {Path.GetFileName(aside)} and {values.Count} entries are kept.");
        isChanged = true;
    }
}
