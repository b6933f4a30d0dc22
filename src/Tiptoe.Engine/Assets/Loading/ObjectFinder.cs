/*
 * Walks a path one name at a time, each step starting from the object that the last one found.
 * Only the first name may be looked for outward through the parents; later names are looked for
 * below.
 */
namespace Tiptoe.Engine.Assets;

/// <summary>Resolves the object paths of assets: ".", "..", "Name" and "Name/Descendant".</summary>
internal static class ObjectFinder
{
    public static SceneObject Find(SceneObject from, string path, Node asker) =>
        TryFind(from, path, asker, lookOutward: true) ?? throw asker.Error($"there is no object '{path}' near {from}");

    public static SceneObject? TryFind(SceneObject from, string path, Node asker, bool lookOutward)
    {
        var found = from;
        foreach (var name in path.Split('/'))
        {
            // Once a step finds nothing, the remaining names leave it null. ".." at the root has
            // the same effect.
            found = name switch
            {
                _ when found == null => null,
                "." => found,
                ".." => found.Parent,
                _ => lookOutward ? Around(found, name, asker) : Below(found, name, asker),
            };
            lookOutward = false;
        }

        return found;
    }

    /// <summary>
    /// Descendants come before the object itself, and both before the same search from its parent.
    /// </summary>
    private static SceneObject? Around(SceneObject from, string name, Node asker) =>
        Below(from, name, asker) ?? (from.Name == name ? from : from.Parent == null ? null : Around(from.Parent, name, asker));

    private static SceneObject? Below(SceneObject from, string name, Node asker)
    {
        // Searches level by level, so the shallowest match wins. Two matches on one level are an
        // error, while a deeper namesake is never reached.
        for (var level = from.Children; level.Count > 0; level = [.. level.SelectMany(member => member.Children)])
        {
            switch (level.Where(member => member.Name == name).ToList())
            {
                case [var only]:
                    return only;
                case [var first, var second, ..]:
                    throw asker.Error($"'{name}' could be {first} or {second}; give a longer path or another name");
            }
        }

        return null;
    }
}
