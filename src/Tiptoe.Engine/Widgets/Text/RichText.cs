using System.Globalization;

namespace Tiptoe.Engine.Widgets;

/// <summary>
/// Text with the nesting tags <c>color=</c>, <c>size=</c>, <c>link=</c>, <c>s</c> and <c>u</c>, such as
/// "&lt;size=56&gt;7&lt;/size&gt; / 30". A doubled opening bracket is a literal one, and an unknown tag is shown as it stands.
/// </summary>
public static class RichText
{
    /// <summary>Makes any text, such as a name that the player typed, show literally.</summary>
    public static string Escape(string text) => text.Replace("<", "<<", StringComparison.Ordinal);

    /// <summary>The characters that the text shows.</summary>
    public static string Strip(string text)
    {
        var glyphs = new List<Glyph>();
        Parse(text, glyphs);
        return string.Concat(glyphs.Select(glyph => glyph.Character));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<Glyph> into) => ParseSpan(ref text, into, default, closingTag: []);

    private static void ParseSpan(ref ReadOnlySpan<char> text, List<Glyph> into, TextStyle style, scoped ReadOnlySpan<char> closingTag)
    {
        while (!text.IsEmpty)
        {
            var tag = text is ['<', not '<', ..] && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            if (tag is ['/', _, ..] && tag[1..].SequenceEqual(closingTag))
            {
                text = text[(tag.Length + 2)..];
                return;
            }

            var name = tag.IndexOf('=') is > 0 and var equals ? tag[..equals] : tag;
            if (Restyle(style, name, tag[name.Length..].TrimStart('=').Trim('"')) is { } inner)
            {
                text = text[(tag.Length + 2)..];
                ParseSpan(ref text, into, inner, name);
                continue;
            }

            into.Add(new(text[0], style));
            text = text[(text is ['<', '<', ..] ? 2 : 1)..];
        }
    }

    private static TextStyle? Restyle(TextStyle style, ReadOnlySpan<char> name, ReadOnlySpan<char> value) => name switch
    {
        "s" => style with { IsStruck = true },
        "u" => style with { IsUnderlined = true },
        "link" => style with { Link = value.ToString(), IsUnderlined = true },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
        "color" when ParseColor(value) is { } color => style with { Color = color },
        _ => null,
    };

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "yellow" => new(1f, 0.92f, 0.02f),
        "red" => Color.Red,
        "green" => Color.Green,
        _ => Color.TryParseHex(value, out var color) ? color : null,
    };
}
