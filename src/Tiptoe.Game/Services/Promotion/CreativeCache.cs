using System.Text.RegularExpressions;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Services;

/// <summary>The place of one promoted app's picture or video in the data folder, and the stored version of it.</summary>
internal sealed partial class CreativeCache
{
    private const int LongestName = 128;

    private readonly string vantorPromoVersionKey;
    private readonly int version;
    private readonly string path;

    private CreativeCache(string vantorPromoVersionKey, int version, string path) =>
        (this.vantorPromoVersionKey, this.version, this.path) = (vantorPromoVersionKey, version, path);

    /// <summary>The cache of an entry, or null if it must do without.</summary>
    public static CreativeCache? For(PromotionConfig entry)
    {
        // The server's name becomes a settings key and a file name: unchecked, it could name the save or any file.
        if (entry.PackageName is not { Length: <= LongestName } name || !DottedIdentifier().IsMatch(name))
            return null;
        if (World.Current.Options.DataFolder is not { } folder)
            return null;

        var file = entry.Type == CreativeType.Video ? Path.Combine("Video", $"{name}.mp4") : Path.Combine("Image", $"{name}{entry.Id}");
        return new(name, entry.Version, Path.Combine(folder, "AppPromotion", file));
    }

    public string FilePath => path;

    public bool Exists => File.Exists(path);

    /// <summary>The version of the file that is there.</summary>
    public int StoredVersion => SettingsStore.Current.GetInt(vantorPromoVersionKey);

    /// <summary>Whether the file is there and of the entry's version.</summary>
    public bool IsCurrent => Exists && StoredVersion == version;

    /// <summary>The cached bytes, if they are there and up to date.</summary>
    public byte[]? Read()
    {
        try
        {
            return IsCurrent ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"cache load error.\n{exception.Message}");
            return null;
        }
    }

    public void Write(byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            SettingsStore.Current.SetInt(vantorPromoVersionKey, version);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written: {exception.Message}");
        }
    }

    [GeneratedRegex(@"\A[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z0-9_]+)+\z")]
    private static partial Regex DottedIdentifier();
}
