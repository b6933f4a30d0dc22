namespace Tiptoe.Engine.Physics;

/// <summary>What a ray or a cast met. In the empty hit, <c>default</c>, there is no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool IsEmpty => Collider == null;
    public SceneObject SceneObject => Collider.SceneObject;
}
