namespace Tiptoe.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public override ConvexShape Shape =>
        new(SceneObject.TransformPoint(Center), Rotation, Vector3.Abs(Size * SceneObject.WorldScale) / 2f, 0f);
}
