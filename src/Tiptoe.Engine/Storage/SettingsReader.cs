using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tiptoe.Engine.Storage;

/// <summary>Reads a settings file entry by entry, so that a damaged one still gives up what lies before the damage.</summary>
internal static class SettingsReader
{
    /// <returns>Whether the whole file was sound.</returns>
    public static bool TryRead(ReadOnlySpan<byte> json, out JsonObject values)
    {
        values = [];
        var preamble = Encoding.UTF8.Preamble;
        var reader = new Utf8JsonReader(json.StartsWith(preamble) ? json[preamble.Length..] : json);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;

            var isSound = true;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = Text(ref reader);
                reader.Read();
                var value = reader.TokenType == JsonTokenType.String ? Text(ref reader) : JsonNode.Parse(ref reader);
                if (key != null && (value != null || reader.TokenType == JsonTokenType.Null))
                    values[key] = value;
                else
                    isSound = false;
            }

            return !reader.Read() && isSound;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    // Well-formed JSON may still escape half of a surrogate pair, which no text can hold. Only that entry is lost.
    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
