/*
 * Works out a world-space capsule from the object's pose and scale at each read; subclasses can
 * change only its orientation.
 */
namespace Tiptoe.Engine.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    [Authored] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored] public float Height { get; set => Reshape(ref field, value); } = 2f;

    public sealed override ConvexShape Shape
    {
        get
        {
            var scale = Vector3.Abs(SceneObject.WorldScale);
            var radius = Radius * MathF.Max(scale.X, scale.Z);
            // Height includes both caps: 2 with radius 0.5 leaves 0.5 each way, and a height below
            // the width gives a sphere.
            var halfLength = MathF.Max(Height * scale.Y / 2f - radius, 0f);
            return new(SceneObject.TransformPoint(Center), Orientation, new(0f, halfLength, 0f), radius);
        }
    }

    private protected virtual Quaternion Orientation => Rotation;
}
