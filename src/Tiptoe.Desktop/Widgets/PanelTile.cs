/*
 * Describes and paints the small rounded panels that are stretched to full size when drawn. For
 * reduces a panel to the least size that still holds its corners, so that many panels share one
 * atlas key. Rasterize then maps units to pixels and lets Draw paint either a white body or the
 * trim, whose parts leave the body's place clear.
 */
using SkiaSharp;
using Tiptoe.Desktop.Rendering;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Desktop.Widgets;

/// <summary>
/// A rounded panel, no larger than its corners need, to be stretched from its middle. A body is plain white, for tinting;
/// a trim is the border, lip and shadow that are laid over it.
/// </summary>
/// <param name="Density">Pixels per unit.</param>
internal readonly record struct PanelTile(Vector2 Size, float Radius, float Density, PanelTile.Trimming? Trim = null) : ITileSource
{
    private static readonly SKColor LipColor = new(70, 30, 90, 72);
    private static readonly SKColor ShadowColor = new(35, 20, 55, 64);

    /// <summary>The clear space around the panel, in units.</summary>
    public float Margin => (Trim?.Shadow ?? 0f) + 2f / Density;

    /// <summary>
    /// Sizes beyond the corners are dropped: bodies of 300 by 80 and 200 by 60 with radius 12 both
    /// become 28 by 28. A short side limits the radius, so 30 by 20 gives radius 10 and a tile of
    /// 24 by 20.
    /// </summary>
    public static PanelTile For(Vector2 size, float radius, float density, Trimming? trim = null)
    {
        radius = MathF.Min(radius, MathF.Ceiling(MathF.Min(size.X, size.Y)) / 2f);
        var corner = radius + (trim is { } t ? t.Border + MathF.Abs(t.Depth) + t.Shadow : 0f) + 2f;
        return new(Vector2.Min(Vector2.Round(size), new(2f * corner)), radius, density, trim);
    }

    public (int Width, int Height, byte[] Pixels) Rasterize()
    {
        var (tile, whole) = (this, Size + new Vector2(2f * Margin));
        var (width, height) = ((int)MathF.Ceiling(whole.X * Density), (int)MathF.Ceiling(whole.Y * Density));
        // The brush reads from the middle of the first texel to the middle of the last, so a span
        // of 40 pixels needs 41 texels and starts half a pixel in.
        return (width + 1, height + 1, SpriteRasterizer.Paint(width + 1, height + 1, canvas =>
        {
            canvas.Translate(0.5f, 0.5f);
            canvas.Scale(width / whole.X, height / whole.Y);
            canvas.Translate(tile.Margin, tile.Margin);
            tile.Draw(canvas);
        }));
    }

    private static void FillOutside(SKCanvas canvas, SKRoundRect shape, SKRoundRect hole, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // Saving and restoring keeps the clip from affecting the parts painted next.
        canvas.Save();
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }

    private void Draw(SKCanvas canvas)
    {
        using var outer = Shape(0f, 0f);
        if (Trim is not { } trim)
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(outer, white);
            return;
        }

        using SKRoundRect inner = Shape(trim.Border, 0f), underBorder = Shape(trim.Border / 2f, 0f);
        using var shadow = Shape(0f, trim.Shadow);
        // A positive depth lifts the face and bares a lip below it; a negative one bares it above.
        // Half the border is added because the border hides that much: with border 2 and depth 6
        // the face rises by 7, and 6 units of lip stay visible.
        using var face = Shape(trim.Border / 2f, -trim.Depth - MathF.Sign(trim.Depth) * trim.Border / 2f);
        if (trim.Shadow > 0f)
            FillOutside(canvas, shadow, underBorder, ShadowColor);
        if (trim.Depth != 0f)
            FillOutside(canvas, underBorder, face, LipColor);
        // The border goes last, over the edges where shadow and lip meet the body.
        if (trim.Border > 0f)
            FillOutside(canvas, outer, inner, (SKColor)new SKColorF(trim.Color.R, trim.Color.G, trim.Color.B, trim.Color.A));
    }

    /// <summary>
    /// The radius shrinks with the inset, so that nested corners keep a common centre. A positive
    /// drop moves down, as y does on the canvas.
    /// </summary>
    private SKRoundRect Shape(float inset, float drop) =>
        new(new SKRect(inset, inset + drop, Size.X - inset, Size.Y - inset + drop), MathF.Max(Radius - inset, 0f));

    /// <summary>The members of the same names on <see cref="Image"/>.</summary>
    internal readonly record struct Trimming(float Border, Color Color, float Depth, float Shadow);
}
