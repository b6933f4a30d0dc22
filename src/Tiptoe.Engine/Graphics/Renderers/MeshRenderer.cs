/*
 * Draws its mesh with the object's local-to-world matrix; without a mesh it returns a default
 * item, which draws nothing.
 */
namespace Tiptoe.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(SceneObject.LocalToWorld);

    internal override DrawItem Describe(Camera camera) =>
        Mesh == null ? default : Item(Mesh, SceneObject.LocalToWorld, Material.Default);
}
