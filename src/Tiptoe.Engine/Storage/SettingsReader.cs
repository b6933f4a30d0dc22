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

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                values[key] = reader.TokenType == JsonTokenType.String ? reader.GetString() : JsonNode.Parse(ref reader);
            }

            return !reader.Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
