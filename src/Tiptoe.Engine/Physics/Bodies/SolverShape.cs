using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tiptoe.Engine.Physics;

/// <summary>A collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    /// <summary>The solver cannot work with a shape that has been scaled to nothing.</summary>
    private const float SmallestSize = 0.01f;

    private ConvexShape local;

    public Collider Collider => collider;

    /// <summary>Takes the collider's present shape, for a body at this pose.</summary>
    public SolverShape Fit(Vector3 position, Quaternion rotation)
    {
        var (shape, toLocal) = (collider.Shape, Quaternion.Conjugate(rotation));
        var halfExtents = Vector3.Max(shape.HalfExtents, new(SmallestSize - shape.Radius));
        local = new(toLocal * (shape.Center - position), toLocal * shape.Rotation, halfExtents, shape.Radius);
        return this;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = local.FurthestPoint(JVector.NormalizeSafe(direction));

    public override void GetCenter(out JVector point) => point = local.Center;
}
