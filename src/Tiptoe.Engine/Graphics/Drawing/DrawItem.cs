namespace Tiptoe.Engine.Graphics;

/// <summary>One mesh, and all that is needed to draw it once.</summary>
public record struct DrawItem(Mesh Mesh, Matrix4x4 Transform, Material Material, Color Tint, Sprite? Texture)
{
    internal const int MostBatchedVertices = 160;

    public float Glaze { get; init; }
    public float Shock { get; init; }
    public Vector2 TextureOffset { get; init; }
    public int Order { get; init; }
    public DrawStyle Style { get; init; }
    public bool HasSilhouette { get; init; }

    /// <summary>How far an outline stands out from the surface, in metres.</summary>
    public float Swell { get; init; }

    /// <summary>The distance along the camera's axis.</summary>
    public float Depth { get; set; }

    /// <summary>An opacity below 1 has been moved from the tint into the mesh.</summary>
    internal bool HasFadedVertices { get; init; }

    public readonly bool IsBlended => Material.Blended || HasFadedVertices || Tint.A < 1f || Style == DrawStyle.Silhouette;

    /// <summary>Whether copying it into a larger mesh is quicker than a draw call of its own, and looks the same.</summary>
    internal readonly bool IsBatchable => Mesh.Vertices.Length <= MostBatchedVertices
        && this is { Style: DrawStyle.Surface, Glaze: 0f, Shock: 0f, TextureOffset: { X: 0f, Y: 0f } };
}
