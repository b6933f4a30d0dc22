namespace Tiptoe.Engine.Scenes;

/// <summary>The loaded scenes of a world. Scenes are named by asset path, such as "levels/Level1".</summary>
public sealed class SceneSet
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<Action> pending = [];
    private int unloads;

    internal SceneSet() => loaded.AddRange(Kept, Active);

    /// <summary>Where objects without a parent are made: the scene of the last replacing load.</summary>
    public Scene Active { get; private set; } = new("Untitled");

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>
    /// An owner for listeners, tweens and calls that must go on after the scene of the code that made them is unloaded:
    /// an empty object that no load replaces, which lasts as long as the world.
    /// </summary>
    public SceneObject Lasting
    {
        get
        {
            if (field is not { IsDestroyed: false })
            {
                field = SceneObject.Create(nameof(Lasting));
                field.KeepAcrossScenes();
            }

            return field;
        }
    }

    internal Scene Kept { get; } = new("Kept");

    /// <summary>Loads a scene at the start of the next frame. Loads and unloads happen in the order of asking.</summary>
    public SceneLoad Load(string path, LoadMode mode)
    {
        var load = new SceneLoad(path);
        pending.Enqueue(() =>
        {
            Scene? scene = null;
            Log.Guard(() => scene = LoadNow(path, mode), path);
            load.Complete(scene);
        });
        return load;
    }

    public Scene LoadNow(string path, LoadMode mode)
    {
        var scene = World.Current.Assets.BuildScene(path);
        var replaced = mode == LoadMode.Replace ? loaded.FindAll(other => other != Kept) : [];
        replaced.ForEach(UnloadNow);
        loaded.Add(scene);
        if (mode == LoadMode.Replace)
            Active = scene;
        scene.Activate();
        return scene;
    }

    /// <summary>Unloads, at the start of the next frame, whatever the load has brought in by then.</summary>
    public void Unload(SceneLoad load) => pending.Enqueue(() =>
    {
        if (load.Scene != null)
            UnloadNow(load.Scene);
    });

    /// <summary>Every such component in the loaded scenes. This walks all objects: keep it out of per-frame code.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. loaded.SelectMany(scene => scene.FindAll<T>(includeInactive))];

    /// <inheritdoc cref="FindAll"/>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal void RunPending()
    {
        var unloadsBefore = unloads;
        for (var count = pending.Count; count > 0; count--)
        {
            pending.Dequeue()();

            // What an unloaded scene's hooks destroyed must be gone before the next scene is created.
            World.Current.Lifecycle.DestroyDoomed();
        }

        // An unloaded level leaves thousands of objects behind. Collected now, in a frame already given to loading, their memory
        // is handed back before the next level takes its own, where it would otherwise pile up from level to level.
        if (unloads != unloadsBefore)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    internal void UnloadAll()
    {
        while (loaded is [.., var last])
            UnloadNow(last);
    }

    private void UnloadNow(Scene scene)
    {
        unloads++;
        scene.Unload();
        loaded.Remove(scene);
    }
}
