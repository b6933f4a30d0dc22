using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>What could be placed but is not: the templates that no scene reaches, and the kinds of component that only they hold.</summary>
internal sealed record Leftovers(List<string> Templates, List<string> Components)
{
    /// <summary>Scenes, and the templates that code loads by name.</summary>
    private static readonly string[] Roots = ["scenes", "levels", "templates/resources"];

    /// <summary>Ask before anything else is loaded: what is reached is told by what loading the scenes brings in.</summary>
    public static Leftovers Find(AssetLibrary assets)
    {
        foreach (var path in Roots.SelectMany(folder => assets.List(folder)))
            Log.Guard(() => assets.Template(path), path);

        var placed = assets.LoadedTemplates.SelectMany(template => template.Value.SelfAndDescendants())
            .Concat(World.Current.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants()))
            .SelectMany(member => member.Components)
            .Select(component => component.GetType())
            .ToHashSet();
        var kinds = typeof(GameManager).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        return new(
            [.. assets.List("templates").Except(assets.Included).Except(assets.LoadedTemplates.Select(template => template.Key))],
            [.. kinds.Where(kind => !placed.Any(kind.IsAssignableFrom)).Select(kind => kind.Name).Order()]);
    }
}
