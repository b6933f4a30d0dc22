/*
 * Stores the object's local pose and derives its world pose from that and the parent's, on demand.
 * Setting a local value marks the object and its descendants stale; the next read through Fresh
 * recomputes, bringing the ancestors up to date first. World setters convert into the parent's
 * space and store local values only. A fresh object therefore never sits under a stale parent, and
 * invalidation relies on that.
 */
namespace Tiptoe.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isPoseStale = true;

    /// <summary>Raised when the world pose first changes after it was last read. A listener may only take note.</summary>
    internal event Action? PoseChanged;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        // A root answers from its local value without computing the pose, so this read alone does
        // not make PoseChanged fire again.
        get => Parent == null ? LocalPosition : Fresh.localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        // World rotation is parent * local, so the parent's conjugate on the left leaves the local
        // part: 90 degrees of yaw under a parent at 30 stores 60. A conjugate is an inverse only
        // for unit quaternions, hence the normalizing.
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The product of the scales down to this object; exact unless a rotated child is scaled unevenly.</summary>
    public Vector3 WorldScale => Fresh.worldScale;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh.localToWorld;

    private SceneObject Fresh
    {
        get
        {
            if (isPoseStale)
                ComputePose();
            return this;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// Undoes ComputePose in reverse, outermost parent first, then translation, rotation and scale.
    /// For an unrotated root at (1, 0, 0) with scale 2, the world point (5, 0, 0) becomes (4, 0, 0)
    /// and then (2, 0, 0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unscale(InverseTransformDirectionFromParent((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition), LocalScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Turns to face a point, unless the object stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
            Forward = point - Position;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    // An axis scaled to nothing cannot be undone; leave it as it is rather than spread infinities.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private Vector3 InverseTransformDirectionFromParent(Vector3 direction) => Quaternion.Conjugate(LocalRotation) * direction;

    /// <summary>
    /// Converts against the present parent, so the object must already be attached to it. A wanted
    /// scale of 6 under a parent whose world scale is 2 stores 3.
    /// </summary>
    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One);
    }

    private void InvalidatePose()
    {
        // If this is stale, so is all below it, since a child's pose is computed only after its
        // parent's. Stopping here makes repeated sets cheap and raises the event once between
        // reads.
        if (isPoseStale)
            return;

        isPoseStale = true;
        PoseChanged?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void ComputePose()
    {
        // Vectors are rows here, so the leftmost matrix applies first: scale, rotation,
        // translation, then the parent. Quaternions compose the other way round, which is why the
        // parent's rotation stands on the left below.
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        (localToWorld, worldRotation, worldScale) = Parent?.Fresh is { } parent
            ? (local * parent.localToWorld, parent.worldRotation * LocalRotation, parent.worldScale * LocalScale)
            : (local, LocalRotation, LocalScale);
        isPoseStale = false;
    }
}
