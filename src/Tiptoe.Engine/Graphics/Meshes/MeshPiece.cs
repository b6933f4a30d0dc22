namespace Tiptoe.Engine.Graphics;

/// <summary>A mesh as it is placed and tinted within a larger one.</summary>
public readonly record struct MeshPiece(Mesh Mesh, Matrix4x4 Transform, Color Tint)
{
    public MeshPiece(Mesh mesh, Matrix4x4 transform)
        : this(mesh, transform, Color.White)
    {
    }
}
