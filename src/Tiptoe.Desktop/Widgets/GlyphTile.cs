using SkiaSharp;
using Tiptoe.Desktop.Rendering;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Desktop.Widgets;

/// <summary>A white character at a font size in pixels, fattened by an outline that is a fraction of that size.</summary>
internal readonly record struct GlyphTile(Font Font, char Character, float FontSize, float Outline) : ITileSource
{
    private const float Margin = 0.06f;

    private static readonly Dictionary<Font, SKTypeface> Faces = [];
    private static readonly Dictionary<(Font, char), Area> Inks = [];

    /// <summary>What the tile covers, from the glyph's origin, in font sizes.</summary>
    public Area Bounds
    {
        get
        {
            if (!Inks.TryGetValue((Font, Character), out var ink))
                Inks[(Font, Character)] = ink = MeasureInk();
            return ink.Grow(Outline + Margin);
        }
    }

    public (int Width, int Height, byte[] Pixels) Rasterize()
    {
        var (bounds, strokeWidth) = (Bounds, 2f * Outline);
        var (width, height) = ((int)MathF.Ceiling(bounds.Size.X * FontSize), (int)MathF.Ceiling(bounds.Size.Y * FontSize));
        using var shape = Shape();
        return (width + 1, height + 1, SpriteRasterizer.Paint(width + 1, height + 1, canvas =>
        {
            canvas.Translate(0.5f, 0.5f);
            canvas.Scale(width / bounds.Size.X, height / bounds.Size.Y);
            canvas.Translate(-bounds.Min.X, bounds.Max.Y);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(shape, paint);
            if (strokeWidth == 0f)
                return;

            (paint.IsStroke, paint.StrokeWidth) = (true, strokeWidth);
            canvas.DrawPath(shape, paint);
        }));
    }

    private Area MeasureInk()
    {
        using var shape = Shape();
        var ink = shape.Bounds;
        return new(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top));
    }

    /// <summary>The character's outline at a font size of 1, taken from a large one so that no detail is rounded away.</summary>
    private SKPath Shape()
    {
        const float Large = 256f;
        if (!Faces.TryGetValue(Font, out var face))
            Faces[Font] = face = SKTypeface.FromFile(Font.File.FullPath);

        using var font = new SKFont(face, Large) { Hinting = SKFontHinting.None };
        var shape = font.GetGlyphPath(font.GetGlyph(Font.Drawable(Character))) ?? new();
        shape.Transform(SKMatrix.CreateScale(1f / Large, 1f / Large));
        return shape;
    }
}
