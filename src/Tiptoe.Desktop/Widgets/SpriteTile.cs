/*
 * Rasterizes a sprite for the atlas at a chosen length of its longer side, keeping its
 * proportions.
 */
using Tiptoe.Desktop.Rendering;
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Desktop.Widgets;

/// <summary>An SVG picture whose longer side has this many pixels.</summary>
internal readonly record struct SpriteTile(Sprite Sprite, float Side) : ITileSource
{
    public (int Width, int Height, byte[] Pixels) Rasterize()
    {
        var size = Sprite.Size * Side / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        // Part pixels are rounded up: 30 by 20 at side 128 becomes 128 by 86.
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        return (width, height, SpriteRasterizer.Rasterize(Sprite, width, height));
    }
}
