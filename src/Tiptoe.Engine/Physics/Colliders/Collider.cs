namespace Tiptoe.Engine.Physics;

/// <summary>A solid, or a trigger volume, that follows its object. One that stands still costs nothing.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing; it reports what enters and leaves to <see cref="ITriggerListener"/>s.</summary>
    [Authored] public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    [Authored] public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The shape in world space. It can be read at any time, also before the creation hooks.</summary>
    public abstract ConvexShape Shape { get; }

    public Bounds Bounds => Shape.Bounds;
    public int Layer => SceneObject.Layer;

    /// <summary>The rigid body on this object or the nearest one above it.</summary>
    public RigidBody? AttachedBody => SceneObject.GetInParents<RigidBody>();

    internal ColliderProxy? Proxy { get; private set; }

    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Joins or leaves the world's colliders, as the state of this component and of its body calls for.</summary>
    internal void RefreshPresence()
    {
        var isPresent = IsRunning && AttachedBody?.DetectCollisions != false;
        if (isPresent == (Proxy?.IsJoined == true))
            return;

        Proxy ??= new(this, PhysicsSystem.Current.Index);
        if (isPresent)
            Proxy.Join();
        else
            Proxy.Leave();
        AttachedBody?.Free?.RefreshShapes();
    }

    protected override void OnEnable() => RefreshPresence();

    protected override void OnDisable() => RefreshPresence();

    private protected void Reshape<T>(ref T member, T value)
    {
        member = value;
        if (Proxy is not { IsJoined: true })
            return;

        Proxy.MarkMoved();
        AttachedBody?.Free?.RefreshShapes();
    }
}
