using System.Text.Json;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Core;

/// <summary>Keeps records as JSON text in the settings store.</summary>
public static class StoredRecord
{
    /// <summary>
    /// The record under a key, or null if there is none or it is damaged, whose text is then kept in a file beside the store.
    /// Missing members keep a new record's values.
    /// </summary>
    public static T? Read<T>(string key) where T : class
    {
        var text = SettingsStore.Current.GetString(key);
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException exception)
        {
            SetAside(key, "is damaged and starts anew", exception.Message);
            return null;
        }
    }

    /// <summary>Keeps the stored text of a record that cannot be used as it stands in a file beside the store, and says so.</summary>
    public static void SetAside(string key, string fault, string? detail = null)
    {
        var kept = SettingsStore.Current.SetAsideEntry(key) is { } copy ? $"; its text is set aside as {copy}" : "";
        Log.Warning($"the stored record \"{key}\" {fault}{kept}{(detail == null ? "" : $": {detail}")}");
    }

    public static void Write<T>(string key, T record) => SettingsStore.Current.SetString(key, JsonSerializer.Serialize(record));
}
