namespace Tiptoe.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled, on its object's layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>With none, the usual one for this kind of renderer.</summary>
    [Authored] public Material? Material { get; set; }

    public PropertyBlock Properties { get; } = new();

    /// <summary>The box round what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal Outline? Outline { get; set; }

    /// <summary>What to draw for a camera. An item without a mesh draws nothing.</summary>
    internal abstract DrawItem Describe(Camera camera);

    protected override void OnEnable() => GraphicsSystem.Current.Renderers.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.Renderers.Remove(this);

    private protected DrawItem Item(Mesh mesh, in Matrix4x4 transform, Material usual, Sprite? texture = null)
    {
        var material = Material ?? usual;
        var clamp = Properties.GetFloat(ShaderProperty.Clamp);
        var placed = clamp == 0f ? transform : Matrix4x4.CreateScale(1f - clamp, 1f, 1f) * transform;
        return new(mesh, placed, material, Properties.Color ?? material.Color, Properties.Texture ?? texture ?? material.Texture)
        {
            Glaze = Properties.GetFloat(ShaderProperty.Transparent),
            Shock = Properties.GetFloat(ShaderProperty.Speed),
            TextureOffset = Properties.TextureOffset,
            Order = material.Order,
        };
    }
}
