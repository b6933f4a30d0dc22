using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Playtest;

/// <summary>Every asset loads. Loading is strict, so this also proves every reference and field.</summary>
internal sealed class LoadCheck : IAssetCheck
{
    private static readonly string[] ObjectFolders = ["scenes", "levels", "templates"];
    private static readonly string[] DataFolders = ["data", "models", "animations", "sounds"];

    public IEnumerable<string> Problems(AssetLibrary assets)
    {
        List<(string Path, string? Fault)> outcomes =
        [
            .. ObjectFolders.SelectMany(folder => assets.List(folder)).Select(path => Try(path, assets.Template)),
            .. DataFolders.SelectMany(folder => assets.List(folder)).Select(path => Try(path, assets.Load<DataAsset>)),
            .. assets.List("sprites", ".svg").Select(path => Try(path, assets.Load<Sprite>)),
            .. assets.List("fonts", ".ttf").Select(path => Try(path, assets.Load<Font>)),
        ];

        // A file that is only a part of others need not be whole, and its real faults show in those that use it.
        return outcomes.Where(outcome => !assets.Included.Contains(outcome.Path))
            .Select(outcome => outcome.Fault)
            .OfType<string>()
            .Distinct();
    }

    private static (string Path, string? Fault) Try(string path, Func<string, object> load)
    {
        try
        {
            load(path);
            return (path, null);
        }
        catch (Exception exception) when (exception is AssetException or IOException or InvalidDataException)
        {
            return (path, exception.Message);
        }
    }
}
