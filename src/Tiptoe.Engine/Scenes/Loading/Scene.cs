namespace Tiptoe.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;
    internal List<SceneObject> RootList { get; } = [];
    internal bool IsUnloaded { get; private set; }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>Brings freshly built roots to life: bakers first, then the creation hooks in tree order.</summary>
    internal void Activate()
    {
        var roots = RootList.ToList();
        roots.ForEach(root => root.UpdateActivityFlags());
        FindAll<ISceneBaker>().ForEach(baker => Log.Guard(baker.Bake, baker));
        roots.ForEach(root => root.RefreshComponents());
    }

    internal void Unload()
    {
        // Destruction hooks can hand further objects to the scene.
        while (RootList is [var root, ..])
        {
            root.DestroyNow();
            RootList.Remove(root);
        }

        IsUnloaded = true;
    }
}
