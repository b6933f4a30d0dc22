namespace Tiptoe.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled, on its object's layer.</summary>
public abstract class Renderer : Component
{
    /// <summary>With none, the usual one for this kind of renderer.</summary>
    [Authored]
    public Material? Material { get; set; }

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
        return new(mesh, transform, material, Properties.Color ?? material.Color, Properties.Texture ?? texture ?? material.Texture)
        {
            Glaze = Properties.GetFloat(ShaderProperty.Transparent),
            Shock = Properties.GetFloat(ShaderProperty.Speed),
            Order = material.Order,
        };
    }
}
