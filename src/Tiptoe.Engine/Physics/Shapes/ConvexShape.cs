namespace Tiptoe.Engine.Physics;

/// <summary>
/// A box grown by a radius, which is every shape there is: a box has no radius, a sphere has no extents,
/// and a capsule has extents along one axis only.
/// </summary>
public readonly record struct ConvexShape(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius)
{
    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-HalfExtents, HalfExtents).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, core.Size + new Vector3(Radius * 2f));
        }
    }

    public static ConvexShape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The capsule whose two end spheres have these centres.</summary>
    public static ConvexShape Capsule(Vector3 first, Vector3 second, float radius) =>
        new((first + second) / 2f, Quaternion.LookRotation(second - first), new(0f, 0f, Vector3.Distance(first, second) / 2f), radius);

    public ConvexShape MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The point of the shape that lies furthest along a direction.</summary>
    public Vector3 FurthestPoint(Vector3 direction) =>
        Center + Rotation * Vector3.CopySign(HalfExtents, Quaternion.Conjugate(Rotation) * direction) + direction.Normalized * Radius;

    /// <summary>The point of the shape nearest to another; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var onCore = Center + Rotation * Vector3.Clamp(ToLocal(point), -HalfExtents, HalfExtents);
        return onCore + (point - onCore).ClampLength(Radius);
    }

    /// <summary>How far a point is from the surface; 0 or less for one inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = ToLocal(point);
        return Vector3.Distance(local, Vector3.Clamp(local, -HalfExtents, HalfExtents)) - Radius;
    }

    public bool Contains(Vector3 point) => DistanceTo(point) <= 0f;

    internal Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);
}
