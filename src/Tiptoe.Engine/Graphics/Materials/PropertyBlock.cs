namespace Tiptoe.Engine.Graphics;

/// <summary>One renderer's own values for the properties that <see cref="ShaderProperty"/> names.</summary>
public sealed class PropertyBlock
{
    private float glaze;
    private float shock;
    private float clamp;

    // A number set under the name of a texture or colour, as on a material, is kept but draws nothing.
    private float textureNumber;
    private float colorNumber;

    public Sprite? Texture { get; private set; }
    public Color? Color { get; private set; }

    /// <summary>Slides the texture over the surface, wrapping round.</summary>
    public Vector2 TextureOffset { get; set; }

    public void SetTexture(string name, Sprite? texture) =>
        Texture = name is ShaderProperty.BaseMap or ShaderProperty.MainTex ? texture : throw Unknown(name);

    public void SetColor(string name, Color color) => Color = name is ShaderProperty.BaseColor ? color : throw Unknown(name);

    public float GetFloat(string name) => Number(name);

    public void SetFloat(string name, float value) => Number(name) = value;

    private static ArgumentException Unknown(string name) => new($"There is no such shader property as \"{name}\".", nameof(name));

    private ref float Number(string name)
    {
        if (name == ShaderProperty.Transparent)
            return ref glaze;
        if (name == ShaderProperty.Speed)
            return ref shock;
        if (name == ShaderProperty.Clamp)
            return ref clamp;
        if (name is ShaderProperty.BaseMap or ShaderProperty.MainTex)
            return ref textureNumber;
        if (name == ShaderProperty.BaseColor)
            return ref colorNumber;
        throw Unknown(name);
    }
}
