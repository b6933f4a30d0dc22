/*
 * Holds a colour as four floats and converts it from hue, saturation and value, and to and from
 * hex text. Nothing clamps the channels on construction or multiplication; ToByte does so only
 * when a byte is wanted.
 */
using System.Globalization;

namespace Tiptoe.Engine.Mathematics;

/// <summary>A colour with channels in 0..1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Clear => default;

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>The colour of a hue, a saturation and a value, each in 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(0f), Channel(4f), Channel(2f));

        // Each channel is the same wave over the hue circle, shifted by some sixths. Hue 0 gives
        // red |0 - 3| - 1 = 2, clamped to 1, and green |4 - 3| - 1 = 0. Saturation 0 leaves all
        // three at value, a grey.
        float Channel(float sixths) => value * Maths.Lerp(1f, Maths.Clamp01(MathF.Abs((hue * 6f + sixths) % 6f - 3f) - 1f), saturation);
    }

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits are moved up and given full alpha, so both forms share one layout: ff8000
        // becomes ff8000ff.
        var rgba = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        color = new(Channel(rgba >> 24), Channel(rgba >> 16), Channel(rgba >> 8), Channel(rgba));
        return true;

        static float Channel(uint value) => (value & 0xFF) / 255f;
    }

    /// <summary>The colour as "#RRGGBB", the form that rich text takes.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255, and 0.5 gives 127.5, rounded to
    /// 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255f);
}
