namespace Tiptoe.Engine.Physics;

/// <summary>A sphere that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override ConvexShape Shape
    {
        get
        {
            var scale = Vector3.Abs(SceneObject.WorldScale);
            return ConvexShape.Sphere(SceneObject.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}
