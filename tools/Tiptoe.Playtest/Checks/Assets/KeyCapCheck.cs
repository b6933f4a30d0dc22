using System.Globalization;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Playtest;

/// <summary>Every control that a key presses shows that key on a cap of its own, so that the keys can be found without the manual.</summary>
internal sealed class KeyCapCheck : IAssetCheck
{
    private static readonly string[] ObjectFolders = ["scenes", "levels", "templates"];

    // A part of other files is seen whole in those that use it, and a file that does not load is the load check's to name.
    public IEnumerable<string> Problems(AssetLibrary assets) => ObjectFolders
        .SelectMany(folder => assets.List(folder))
        .Where(path => !assets.Included.Contains(path))
        .SelectMany(path => TryTemplate(assets, path) is { } template ? Uncapped(path, template) : [])
        .Distinct();

    /// <summary>The text on a key's cap.</summary>
    internal static string CapOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.One and <= Key.Five => (key - Key.One + 1).ToString(CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };

    private static SceneObject? TryTemplate(AssetLibrary assets, string path)
    {
        try
        {
            return assets.Template(path);
        }
        catch (Exception exception) when (exception is AssetException or IOException or InvalidDataException)
        {
            return null;
        }
    }

    private static IEnumerable<string> Uncapped(string path, SceneObject template) => template
        .GetAllInChildren<Shortcut>(includeInactive: true)
        .Where(shortcut => shortcut.Keys.Length > 0 && !ShowsKey(shortcut))
        .Select(shortcut => $"{path}: {shortcut.SceneObject.Name} answers {string.Join(", ", shortcut.Keys)} but shows no key cap");

    private static bool ShowsKey(Shortcut shortcut)
    {
        var caps = shortcut.Keys.Select(CapOf).ToHashSet(StringComparer.Ordinal);
        return shortcut.SceneObject.GetAllInChildren<Label>(includeInactive: true).Exists(label => caps.Contains(label.Text));
    }
}
