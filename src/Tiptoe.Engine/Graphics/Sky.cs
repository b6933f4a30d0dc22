namespace Tiptoe.Engine.Graphics;

/// <summary>The backdrop of a level, and the light that falls from it.</summary>
public sealed class Sky : DataAsset
{
    public static Sky Active
    {
        get => GraphicsSystem.Current.Sky ??= World.Current.Assets.Load<Sky>("data/skies/day");
        set => GraphicsSystem.Current.Sky = value;
    }

    public Color Zenith { get; init; }

    /// <summary>Also the haze that distant things fade into.</summary>
    public Color Horizon { get; init; }

    /// <summary>Multiplies the surfaces that face the sun.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>Multiplies the surfaces that face away from the sun.</summary>
    public Color Shade { get; init; }

    /// <summary>The glow along silhouettes; its opacity is its strength.</summary>
    public Color Rim { get; init; }

    public Vector3 TowardsSun { get; init; } = Vector3.Up;
}
