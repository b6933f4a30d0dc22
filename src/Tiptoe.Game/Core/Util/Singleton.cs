using System.Reflection;

namespace Tiptoe.Game.Core;

/// <summary>The base of a component of which the game has one: found in the scenes, or made from its resource on first use.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private const string ResourceFolder = "templates/resources/";

    private static readonly SingletonAttribute? Attribute = typeof(T).GetCustomAttribute<SingletonAttribute>();
    private static T? instance;

    /// <summary>The one component. It is null only if no scene holds one and there is no resource to make it from.</summary>
    public static T Instance
    {
        get => (Instantiated || World.Current.IsQuitting ? instance : FindInScenes() ?? CreateFromResource())!;
        set => instance = value;
    }

    public static bool Instantiated => instance.Exists();

    /// <summary>Whether this is a second copy, which is gone at the end of the frame.</summary>
    protected bool IsDestroy { get; private set; }

    public virtual void Init()
    {
    }

    /// <summary>
    /// Only sends away a copy that finds another in the scenes. The one that stays is taken up, and kept across scenes, by the
    /// first <see cref="Instance"/> that finds it.
    /// </summary>
    protected override void OnCreate()
    {
        IsDestroy = World.Current.Scenes.FindAll<T>().Count > 1;
        if (IsDestroy)
            SceneObject.Destroy();
        OnAwake();
    }

    /// <summary>Runs at creation, also in a second copy.</summary>
    protected virtual void OnAwake()
    {
    }

    private static T Adopt(T component)
    {
        instance = component;
        if (Attribute is { IsDontDestroy: true })
            component.SceneObject.KeepAcrossScenes();
        return component;
    }

    private static T? FindInScenes()
    {
        if (World.Current.Scenes.FindAll<T>() is not [var first, .. var others])
            return null;

        others.ForEach(other => other.SceneObject.DestroyNow());
        return Adopt(first);
    }

    private static T? CreateFromResource()
    {
        var world = World.Current;
        if (Attribute is not { Name.Length: > 0 } || !world.Assets.Exists(ResourceFolder + Attribute.Name))
            return null;

        var created = world.Assets.Template(ResourceFolder + Attribute.Name).Instantiate();
        created.Name = typeof(T).Name;

        // Unlike one that a scene brought, it can be made again at any time, so it need not outlive the scene.
        created.MoveToScene(world.Scenes.Active);
        return instance = created.Require<T>();
    }
}
