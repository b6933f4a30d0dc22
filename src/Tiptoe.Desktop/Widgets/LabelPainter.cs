/*
 * Draws a laid-out label through the shared brush, whose transform, tint and mask must already be
 * set. Draw passes over the glyphs twice, so that no outline covers a neighbouring letter, and
 * adds strike and underline rules in the second pass. Glyph pictures come from the atlas, and
 * rules are fills of the image painter's white tile.
 */
using System.Runtime.CompilerServices;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Desktop.Widgets;

/// <summary>Draws text: all of the outline first, dropped a little to give it depth, and then the letters on top.</summary>
internal sealed class LabelPainter(Brush brush, Atlas atlas, ImagePainter images)
{
    /// <summary>
    /// Just above the step of 362 that Resolution gives. Text shown at 400 pixels would ask for 512
    /// and is enlarged from 363 instead.
    /// </summary>
    private const float LargestFontSize = 363f;
    private const float OutlineDrop = 0.3f;
    private const float RuleThickness = 0.08f;
    private const float StrikeHeight = 0.3f;
    private const float UnderlineHeight = -0.13f;

    /// <param name="density">The pixels that one unit covers.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Label label, float density)
    {
        var glyphs = label.Layout.Glyphs;
        if (label.Outline > 0f)
        {
            // Neighbouring outlines overlap, so a fading one must thin out faster than its letters to look even.
            foreach (ref readonly var glyph in glyphs)
            {
                var alpha = ColorOf(label, glyph).A;
                DrawGlyph(label, glyph, label.Outline, label.OutlineColor with { A = label.OutlineColor.A * alpha * alpha }, density);
            }
        }

        foreach (ref readonly var glyph in glyphs)
        {
            var color = ColorOf(label, glyph);
            DrawGlyph(label, glyph, 0f, color, density);
            // Rules are drawn for spaces too, although DrawGlyph skips those, so a line runs on
            // between words.
            if (glyph.Style.IsStruck)
                DrawRule(glyph, StrikeHeight, color);
            if (glyph.Style.IsUnderlined)
                DrawRule(glyph, UnderlineHeight, color);
        }
    }

    /// <summary>
    /// A glyph's own colour still fades with the label: alphas of 0.8 and 0.5 give 0.4.
    /// </summary>
    private static Color ColorOf(Label label, in Glyph glyph) =>
        glyph.Style.Color is { } own ? own with { A = own.A * label.Color.A } : label.Color;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawGlyph(Label label, in Glyph glyph, float outline, Color color, float density)
    {
        if (char.IsWhiteSpace(glyph.Character))
            return;

        var tile = new GlyphTile(label.Font, glyph.Character, MathF.Min(Resolution.For(glyph.Size * density), LargestFontSize), outline);
        // Bounds are in font sizes, so they are scaled by the glyph's real size, and the rounded
        // picture size changes only sharpness. An outline of 0.1 at size 40 drops by 1.2 units.
        var (origin, bounds) = (glyph.Origin - Vector2.UnitY * outline * OutlineDrop * glyph.Size, tile.Bounds);
        brush.Fill(new(origin + bounds.Min * glyph.Size, origin + bounds.Max * glyph.Size), atlas.Get(tile), color);
    }

    private void DrawRule(in Glyph glyph, float height, Color color)
    {
        var centre = glyph.Origin + new Vector2(glyph.Advance / 2f, height * glyph.Size);
        brush.Fill(Area.Around(centre, new(glyph.Advance, RuleThickness * glyph.Size)), images.White, color);
    }
}
