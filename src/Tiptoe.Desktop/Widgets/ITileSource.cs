namespace Tiptoe.Desktop.Widgets;

/// <summary>A description of a small picture, which is also its key in the atlas.</summary>
internal interface ITileSource
{
    (int Width, int Height, byte[] Pixels) Rasterize();
}
