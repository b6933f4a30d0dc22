/*
 * Holds two corners as fractions of a rectangle: equal corners make a point, differing ones a
 * span. Parse turns a name into such a pair, and Middle reduces a pair to the one point that text
 * and rows are aligned by.
 */
namespace Tiptoe.Engine.Widgets;

/// <summary>A point or a span of a rectangle, as fractions from its bottom left corner.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => Point(0.5f, 0.5f);
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// A span aligns by its centre: FillTop, from (0, 1) to (1, 1), gives (0.5, 1).
    /// </summary>
    public Vector2 Middle => (Min + Max) / 2f;

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));

    /// <summary>
    /// Names are case-sensitive.
    /// </summary>
    public static Anchor Parse(string name) => name switch
    {
        "TopLeft" => Point(0f, 1f),
        "Top" => Point(0.5f, 1f),
        "TopRight" => Point(1f, 1f),
        "Left" => Point(0f, 0.5f),
        "Center" => Center,
        "Right" => Point(1f, 0.5f),
        "BottomLeft" => Point(0f, 0f),
        "Bottom" => Point(0.5f, 0f),
        "BottomRight" => Point(1f, 0f),
        "Fill" => Fill,
        "FillTop" => new(Vector2.UnitY, Vector2.One),
        "FillBottom" => new(Vector2.Zero, Vector2.UnitX),
        "FillLeft" => new(Vector2.Zero, Vector2.UnitY),
        "FillRight" => new(Vector2.UnitX, Vector2.One),
        _ => throw new FormatException($"expected an anchor such as Center, TopLeft, Bottom, Fill or FillTop, not '{name}'"),
    };
}
