/*
 * Update parses the rich text into glyphs, measures them at full size, measures again at smaller
 * scales while the block exceeds the box, and only then places the lines. Measure sets sizes and
 * advances and has TakeLine split the glyphs into lines; PlaceLines gives each glyph its origin,
 * measured from the middle of the box with y up. An unchanged request returns at once, so a label
 * can ask for its layout at every read.
 */
using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Widgets;

/// <summary>The glyphs of a label: broken into lines, shrunk until they fit, and aligned.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.15f;

    // Outlines eat into the gaps that the face was designed with.
    private const float LetterSpacing = 0.02f;
    private const float WordSpacing = 0.09f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.2f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private Request request;

    /// <summary>
    /// A view into the list itself, not to be kept across an Update that lays out anew.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The size of the block of text.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>1, or less if the text had to shrink.</summary>
    public float Scale { get; private set; }

    internal string? LinkAt(Vector2 point)
    {
        foreach (var glyph in glyphs)
        {
            // The cell reaches below the baseline for descenders: at size 30 it runs from 5 below
            // to 25 above.
            var cell = Area.Around(glyph.Origin + new Vector2(glyph.Advance / 2f, glyph.Size / 3f), new(glyph.Advance, glyph.Size));
            if (cell.Contains(point))
                return glyph.Style.Link;
        }

        return null;
    }

    internal void Update(Request wanted)
    {
        if (wanted == request)
            return;

        request = wanted;
        glyphs.Clear();
        RichText.Parse(request.Text, glyphs);
        Measure(1f);
        // Each round breaks the lines afresh, as smaller text may wrap less. The scale is tested
        // before the step, so it can end at about 0.188 after 27 steps, with the text still too
        // large.
        while ((Size.X > request.Box.X || Size.Y > request.Box.Y) && Scale > SmallestScale)
            Measure(Scale * ShrinkStep);
        PlaceLines();
    }

    private void Measure(float scale)
    {
        (Scale, Size) = (scale, Vector2.Zero);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
        {
            // Starts from the styled size, not the glyph's last one, so that repeated rounds do
            // not compound.
            var size = (glyph.Style.Size ?? request.FontSize) * scale;
            var spacing = glyph.Character == ' ' ? WordSpacing : LetterSpacing;
            // A line break takes no width and must not reach the font, which would measure its
            // fallback character.
            var advance = glyph.Character == '\n' ? 0f : (request.Font.Advance(glyph.Character) + spacing) * size;
            glyph = glyph with { Size = size, Advance = advance };
        }

        lines.Clear();
        // The extra 1 skips the break or space at the line's end, so a break that ends the text
        // adds no empty line.
        for (var start = 0; start < glyphs.Count; start = lines[^1].End + 1)
        {
            var line = TakeLine(start);
            lines.Add(line);
            Size = new(MathF.Max(Size.X, line.Width), Size.Y + line.FontSize * LineHeight);
        }
    }

    private Line TakeLine(int start)
    {
        // Starting from the first glyph's size gives an empty line its height.
        var line = new Line(start, start, 0f, glyphs[start].Size);
        Line? upToLastSpace = null;
        while (line.End < glyphs.Count && glyphs[line.End] is { Character: not '\n' } next)
        {
            // Kept without the space, and before the width test, so that a space which overflows
            // can itself be the break.
            if (next.Character == ' ')
                upToLastSpace = line;
            // With every glyph 10 wide and a box of 35, "ab cd" breaks at c: 30 + 10 is too much,
            // so "ab" returns with width 20. A word with no space before it stays whole and makes
            // the text shrink instead.
            if (request.Wrap && line.Width + next.Advance > request.Box.X && upToLastSpace is { } broken)
                return broken;

            line = new(start, line.End + 1, line.Width + next.Advance, MathF.Max(line.FontSize, next.Size));
        }

        return line;
    }

    private void PlaceLines()
    {
        var (box, align) = (request.Box, request.Align);
        // The block's upper edge: a box 100 high and a block of 40 give 50, 20 or -10 for an
        // alignment of 1, 0.5 or 0.
        var top = (box.Y - Size.Y) * align.Y + Size.Y - box.Y / 2f;
        foreach (var line in lines)
        {
            // Capitals are centred in their line, which is what looks centred on a button.
            var baseline = top - line.FontSize * (LineHeight + request.Font.CapHeight) / 2f;
            var pen = new Vector2((box.X - line.Width) * align.X - box.X / 2f, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                glyphs[i] = glyphs[i] with { Origin = pen };
                pen.X += glyphs[i].Advance;
            }

            // The break becomes a blank with no size, so nothing draws it. Measuring must be over
            // by now, as TakeLine looks for the line breaks.
            if (line.End < glyphs.Count)
                glyphs[line.End] = new(' ', default, pen);
            top -= line.FontSize * LineHeight;
        }
    }

    /// <summary>
    /// Its equality decides whether to lay out again, so whatever affects the layout belongs in
    /// here.
    /// </summary>
    internal readonly record struct Request(string Text, Font Font, float FontSize, Vector2 Box, Vector2 Align, bool Wrap);

    /// <summary>The glyphs from Start up to End, where the line break or the space that stands for one lies.</summary>
    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
