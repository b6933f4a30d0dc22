namespace Tiptoe.Engine.Assets;

/// <summary>The named colours that assets may use, from "data/palette".</summary>
public sealed class Palette : DataAsset
{
    public static Palette Current => World.Current.Assets.Load<Palette>("data/palette");

    public Dictionary<string, Color> Colors { get; init; } = [];

    /// <summary>Reads a hexadecimal colour or a palette name, either with an optional opacity after a space.</summary>
    public static Color Parse(string text)
    {
        if (text.Split(' ') is [var name, var opacity])
            return Parse(name) with { A = float.Parse(opacity) };

        return Color.TryParseHex(text, out var color) || Current.Colors.TryGetValue(text, out color)
            ? color
            : throw new InvalidDataException(
                $"'{text}' is not a colour; expected \"#rrggbb\" or one of {string.Join(", ", Current.Colors.Keys)}");
    }
}
