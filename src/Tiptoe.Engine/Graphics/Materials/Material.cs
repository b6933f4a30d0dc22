namespace Tiptoe.Engine.Graphics;

/// <summary>How a surface is drawn. It is shared; what differs for one renderer goes in its <see cref="Renderer.Properties"/>.</summary>
public sealed class Material : DataAsset
{
    /// <summary>Lit and opaque, showing the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    /// <summary>Unlit and blended: for sprites, trails and particles.</summary>
    public static Material Flat { get; } = new() { Lit = false, Blended = true };

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Sprite? Texture { get; init; }

    /// <summary>An unlit surface shows its plain colours, from both sides.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>Promises flat faces and no rim of light. They are lit at their corners alone, which is much cheaper.</summary>
    public bool Faceted { get; init; }

    /// <summary>Drawn after the opaque surfaces, letting them show through. An opacity below 1 implies it.</summary>
    public bool Blended { get; init; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool OnTop { get; init; }

    /// <summary>Blended surfaces are drawn by rising order, and within an order from far to near.</summary>
    public int Order { get; init; }
}
