using System.Text.Json;
using System.Text.Json.Serialization;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>The optional "services.json" of the data folder.</summary>
public sealed class ServicesFile
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>What the remote-configuration service delivers.</summary>
    public Dictionary<string, JsonElement> Remote { get; init; } = [];

    public ServiceSettings Settings { get; init; } = new();
    public ServiceSwitches Switches { get; init; } = new();

    /// <summary>The apps that count as installed, and so are not promoted.</summary>
    public List<string> InstalledPackages { get; init; } = [];

    /// <summary>Reads the file. A broken one is reported, and the defaults serve.</summary>
    public static ServicesFile Read(string? dataFolder)
    {
        if (dataFolder == null || Path.Combine(dataFolder, FileName) is var path && !File.Exists(path))
            return new();

        try
        {
            return JsonSerializer.Deserialize<ServicesFile>(File.ReadAllText(path), Format) ?? new();
        }
        catch (JsonException exception)
        {
            // Only the place is told: the reader's own message may quote a key.
            var place = $"line {exception.LineNumber + 1}, at {exception.Path}";
            Log.Warning($"{path} is ignored: {place}, has bad JSON, an unknown name or a wrong value.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored: {exception.Message}");
        }

        return new();
    }
}
