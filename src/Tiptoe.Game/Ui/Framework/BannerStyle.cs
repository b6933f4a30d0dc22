namespace Tiptoe.Game.Ui;

/// <summary>The colours of one mood of the banner.</summary>
public sealed class BannerStyle
{
    public Color Color;
    public Color Outline;
}
