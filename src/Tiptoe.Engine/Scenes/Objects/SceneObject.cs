namespace Tiptoe.Engine.Scenes;

/// <summary>
/// A named node of a scene's tree, with a pose and components. An object that is in no scene is a template:
/// it never runs, and serves only to be copied by <see cref="Instantiate(SceneObject?)"/>.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private Scene? rootOf;
    private bool isBeingDestroyed;

    private SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene that the object is in; null for a template.</summary>
    public Scene? Scene => Root.rootOf;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children. Setting it past the end makes the object the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Makes an empty object under a parent, or at the root of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.Attach(parent, World.Current.Scenes.Active);
        created.RefreshActivity();
        return created;
    }

    /// <summary>Copies this object and all below it, keeping its local pose. The copy's creation hooks run before this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Cloner.Clone(this);
        copy.Attach(parent, World.Current.Scenes.Active);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Copies this object and all below it to a world pose. The copy's creation hooks run before this returns.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Cloner.Clone(this);
        copy.Attach(parent, World.Current.Scenes.Active);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.RefreshActivity();
        return copy;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or with no parent to the root of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || isBeingDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(parent.OrNull(), Scene);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Makes this a root object of another scene, to be unloaded with that one.</summary>
    public void MoveToScene(Scene scene)
    {
        if (isBeingDestroyed)
            return;

        SetParent(null);
        Attach(null, scene);
        RefreshActivity();
    }

    /// <summary>Lets the object outlive every scene load.</summary>
    public void KeepAcrossScenes() => MoveToScene(World.Current.Scenes.Kept);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows a path of child names such as "Body/Head".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and all below it, parents first, active or not.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject next)
        {
            all.Add(next);
            foreach (var child in next.children)
                Collect(child);
        }
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        // The whole tree says its goodbyes first, so that destruction hooks can still use their neighbours.
        var tree = SelfAndDescendants();
        tree.ForEach(member => member.isBeingDestroyed = true);
        tree.ForEach(member => member.RetireComponents());
        Siblings?.Remove(this);
        foreach (var member in SelfAndDescendants())
            member.MarkDestroyed();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>Makes an object that is in no scene, or under one that is in none.</summary>
    internal static SceneObject CreateDormant(string name, SceneObject? parent)
    {
        var created = new SceneObject(name);
        created.Attach(parent, null);
        return created;
    }

    /// <summary>Relinks the object without running any hook.</summary>
    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        rootOf = parent == null ? scene : null;
        Siblings?.Add(this);
        InvalidatePose();

        // What a late callback hands to something that is gone would never be destroyed with it.
        if (parent is { IsDestroyed: true } || rootOf is { IsUnloaded: true })
            Destroy();
    }

    /// <summary>Settles <see cref="ActiveInHierarchy"/> for the whole tree, before any hook can look at it.</summary>
    internal bool UpdateActivityFlags()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? rootOf != null);
        if (active == ActiveInHierarchy || isBeingDestroyed)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in children)
            child.UpdateActivityFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        // Hooks may add, move or remove objects, so walk a copy.
        var buffer = World.Current.ComponentBuffer;
        var start = buffer.Count;
        CollectSwitchedComponents(buffer);
        for (int i = start, end = buffer.Count; i < end; i++)
        {
            if (!buffer[i].SceneObject.isBeingDestroyed)
                buffer[i].Refresh();
        }

        buffer.RemoveRange(start, buffer.Count - start);
    }

    private void RefreshActivity()
    {
        if (UpdateActivityFlags())
            RefreshComponents();
    }

    private void CollectSwitchedComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.CollectSwitchedComponents(into);
        }
    }

    private void RetireComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Retire();
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, isBeingDestroyed, ActiveInHierarchy) = (true, true, false);
        RetireComponents();
        components.ForEach(component => component.MarkDestroyed());
    }
}
