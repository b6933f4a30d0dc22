namespace Tiptoe.Engine.Graphics;

/// <summary>A way of drawing the world, switchable while the game runs.</summary>
public sealed class RenderSettings : DataAsset
{
    public static RenderSettings Active
    {
        get => GraphicsSystem.Current.Settings ??= World.Current.Assets.Load<RenderSettings>("data/rendering/normal");
        set => GraphicsSystem.Current.Settings = value;
    }

    /// <summary>A layer that features name is drawn once by each of them that is active. Every other layer is drawn plainly.</summary>
    public RenderFeature[] Features { get; init; } = [];
}
