/*
 * Paints a sprite, or whatever a callback draws, into a bitmap of the given size and returns its
 * bytes. Rasterize chooses between an SVG file and encoded image data and leaves the rest to
 * Paint. Before the bytes are returned, clear pixels take on colour from their neighbours while
 * staying clear.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Desktop.Rendering;

/// <summary>Turns SVG and image files into pixels: four bytes each, red first, not premultiplied.</summary>
internal static class SpriteRasterizer
{
    public static byte[] Rasterize(Sprite sprite, int width, int height) => Paint(width, height, canvas =>
    {
        if (sprite.File != null)
            DrawSvg(canvas, sprite.File.FullPath, SKRect.Create(width, height));
        else
            DrawEncoded(canvas, sprite.Encoded, SKRect.Create(width, height));
    });

    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        var pixels = bitmap.Bytes;
        BleedColors(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()), width);
        return pixels;
    }

    private static void DrawSvg(SKCanvas canvas, string path, SKRect area)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"{path}: expected an SVG picture");
        // Width and height are scaled separately, so the picture fills the area even if its
        // proportions differ.
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static void DrawEncoded(SKCanvas canvas, byte[]? file, SKRect area)
    {
        using var image = SKImage.FromEncodedData(file);
        // Data that Skia cannot decode gives no image and leaves the picture clear, whereas an
        // unreadable SVG throws.
        if (image != null)
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Gives clear pixels a neighbour's colour. Left black, filtering would draw a dark fringe round every shape.</summary>
    private static void BleedColors(Span<uint> pixels, int width)
    {
        // This pass carries colour right and down, the next left and up. Each skips the row that
        // has no neighbour across, which keeps the indices in range; a picture of one row is left
        // as it is.
        for (var i = width; i < pixels.Length; i++)
            Bleed(ref pixels[i], pixels[i - 1], pixels[i - width]);
        for (var i = pixels.Length - width - 1; i >= 0; i--)
            Bleed(ref pixels[i], pixels[i + 1], pixels[i + width]);
    }

    private static void Bleed(ref uint pixel, uint beside, uint across)
    {
        const uint ColorBits = 0x00FFFFFF;
        // Alpha is the highest byte, so a larger value means that the pixel is at least partly
        // visible and must keep its colour.
        if (pixel > ColorBits)
            return;

        // The larger value is a visible neighbour if there is one. A clear pixel that already has
        // a colour changes only for a visible neighbour; a blank one also takes a colour passed on
        // by a clear one. Beside 0xFF0000FF, a blank pixel becomes 0x000000FF.
        var visible = Math.Max(beside, across);
        if (visible > ColorBits || pixel == 0)
            pixel = visible & ColorBits;
    }
}
