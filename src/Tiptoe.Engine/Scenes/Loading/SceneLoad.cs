namespace Tiptoe.Engine.Scenes;

/// <summary>The handle of a scene load that completes on a later frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string path) => Path = path;

    public string Path { get; }
    public bool IsDone { get; private set; }

    /// <summary>The loaded scene; null until the load is done, and if it failed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Raised after the scene's creation hooks and before its start hooks, or when the load has failed.</summary>
    public SceneEvent<SceneLoad> Completed { get; } = new();

    internal void Complete(Scene? scene)
    {
        (Scene, IsDone) = (scene, true);
        Completed.Raise(this);
    }
}
