namespace Tiptoe.Engine.Graphics;

/// <summary>The names of the values that a renderer can set for itself.</summary>
public static class ShaderProperty
{
    /// <summary>The texture of a body.</summary>
    public const string BaseMap = "_BaseMap";

    /// <summary>The texture of a trail or sign; a surface has one texture, which goes by both names.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>Replaces the material's colour.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>How far, from 0 to 1, the surface is glazed with ice.</summary>
    public const string Transparent = "_Transparent";

    /// <summary>Above 0, electric bands run over the surface.</summary>
    public const string Speed = "_Speed";

    /// <summary>How far, from 0 to 1, the surface is gathered towards its origin along x, like a curtain.</summary>
    public const string Clamp = "_Clamp";
}
