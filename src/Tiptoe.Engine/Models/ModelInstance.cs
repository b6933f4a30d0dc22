using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Models;

/// <summary>
/// Builds a model below its object: an object for each joint and, below that, one that draws the joint's mesh.
/// Keeping the two apart lets a mesh be hidden or put on another layer while its joint goes on moving.
/// </summary>
public sealed class ModelInstance : Component, IAssembler
{
    [Authored] public Model Model { get; set; } = null!;

    /// <summary>Paints the parts that name no colour.</summary>
    [Authored] public Color? Color { get; set; }

    [Authored] public Material? Material { get; set; }

    public void Assemble() => Build(Model.Meshed(Color), SceneObject);

    private void Build(ModelJoint joint, SceneObject at)
    {
        if (!joint.Mesh.IsEmpty)
            AddChild($"{joint.Name}Mesh", at).Add(new MeshRenderer { Mesh = joint.Mesh, Material = Material });

        foreach (var child in joint.Children)
        {
            var built = AddChild(child.Name, at);
            Matrix4x4.Decompose(child.Pose, out var scale, out var rotation, out var position);
            (built.LocalPosition, built.LocalRotation, built.LocalScale) = (position, rotation, scale);
            Build(child, built);
        }
    }

    private SceneObject AddChild(string name, SceneObject parent)
    {
        var child = SceneObject.Create(name, parent);
        child.Layer = SceneObject.Layer;
        return child;
    }
}
