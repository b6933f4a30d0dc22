namespace Tiptoe.Engine.Graphics;

/// <summary>A switchable pass that draws some layers in its own way.</summary>
public sealed class RenderFeature : DataAsset
{
    public bool Active { get; set; } = true;
    public LayerMask Layers { get; init; }
    public float Opacity { get; init; } = 1f;

    /// <summary>Unless clear, the colour in which solid things on these layers show through whatever hides them.</summary>
    public Color Silhouette { get; init; }
}
