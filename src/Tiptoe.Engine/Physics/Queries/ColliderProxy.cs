using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tiptoe.Engine.Physics;

/// <summary>A collider's entry in the <see cref="ColliderIndex"/>, with its world shape as last read.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy, IRayCastable
{
    /// <summary>Room left round something that moves, so that it is not filed anew for every little step.</summary>
    private const float Slack = 0.75f;

    private readonly ColliderIndex index;
    private readonly Action markMoved;
    private Bounds filedBounds;

    public ColliderProxy(Collider collider, ColliderIndex index)
    {
        (Collider, this.index) = (collider, index);
        Id = index.NextId();
        markMoved = MarkMoved;
    }

    public Collider Collider { get; }

    /// <summary>Counts up in order of creation, and gives every list of colliders its stable order.</summary>
    public int Id { get; }

    public ConvexShape Shape { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsJoined { get; private set; }

    /// <summary>The shape must be read again before the next query.</summary>
    public bool IsStale { get; private set; }

    /// <summary>Joined or moved since the last physics step.</summary>
    public bool IsRestless { get; private set; }

    /// <summary>Has changed place between two physics steps, and so is not part of the scenery.</summary>
    public bool HasTravelled { get; private set; }

    /// <summary>Has been through a physics step since it joined.</summary>
    public bool IsSettled { get; private set; }

    public Vector3 CenterAtLastStep { get; private set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(filedBounds.Min, filedBounds.Max);

    public void Join()
    {
        Shape = Collider.Shape;
        Bounds = filedBounds = Shape.Bounds;
        (IsJoined, IsSettled, CenterAtLastStep) = (true, false, Shape.Center);
        Collider.SceneObject.PoseChanged += markMoved;
        index.Add(this);
        MarkMoved();
    }

    public void Leave()
    {
        IsJoined = false;
        Collider.SceneObject.PoseChanged -= markMoved;
        index.Remove(this);
    }

    public void MarkMoved()
    {
        if (!IsStale)
            index.Stale.Add(this);
        if (!IsRestless)
            index.Restless.Add(this);
        IsStale = IsRestless = true;
    }

    /// <summary>Reads the shape again, and answers whether it has left the bounds that it is filed under.</summary>
    public bool Refresh()
    {
        IsStale = false;
        if (!IsJoined)
            return false;

        var shape = Collider.Shape;
        if (!float.IsFinite(shape.Center.LengthSquared()))
            return false;

        HasTravelled |= IsSettled && shape != Shape;
        (Shape, Bounds) = (shape, shape.Bounds);
        if (filedBounds.Contains(Bounds.Min) && filedBounds.Contains(Bounds.Max))
            return false;

        filedBounds = Bounds.Around(Bounds.Center, Bounds.Size + new Vector3(Slack * 2f));
        return true;
    }

    public void Settle() => (IsRestless, IsSettled, CenterAtLastStep) = (false, true, Shape.Center);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var isHit = ShapeTests.Raycast(Shape, origin, direction, out lambda, out var surfaceNormal);
        normal = surfaceNormal;
        return isHit;
    }
}
