using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>The optional "services.json" of the data folder.</summary>
public sealed class ServicesFile
{
    public const string FileName = "services.json";

    /// <summary>A hand-written file of settings and switches is a few kilobytes.</summary>
    private const int LargestFile = 1 << 20;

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

    /// <summary>
    /// Reads the file. A broken one, one too large or one that is not a regular file, a folder included, is reported, and the
    /// defaults serve.
    /// </summary>
    public static ServicesFile Read(string? dataFolder)
    {
        if (dataFolder == null)
            return new();

        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // A folder is no file at all to the reader, and would pass for a missing one.
            if (Directory.Exists(path))
                throw new IOException("it is not a regular file");
            if (RegularFile.Read(path, LargestFile) is not { } bytes)
                return new();

            // As a text reader would, a leading byte-order mark is dropped.
            var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            return Checked(JsonSerializer.Deserialize<ServicesFile>(text, Format) ?? new(), path);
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

    private static ServicesFile Checked(ServicesFile file, string path)
    {
        const int steps = AppOpenAdManager.UnitCount;
        var units = file.Settings.AppOpenAdUnits.Count;
        if (units == steps)
            return file;

        Log.Warning($"{path} is ignored: settings.appOpenAdUnits names {units} units, and the app-open waterfall has {steps}.");
        return new();
    }
}
