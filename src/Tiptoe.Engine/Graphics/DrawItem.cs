namespace Tiptoe.Engine.Graphics;

/// <summary>One mesh, and all that is needed to draw it once.</summary>
public record struct DrawItem(Mesh Mesh, Matrix4x4 Transform, Material Material, Color Tint, Sprite? Texture)
{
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

    public readonly bool IsBlended => Material.Blended || Tint.A < 1f || Style == DrawStyle.Silhouette;
}
