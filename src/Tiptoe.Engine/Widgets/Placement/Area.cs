/*
 * Does the rectangle arithmetic for clipping and hit tests, on corners that are expected in order,
 * Min below Max.
 */
namespace Tiptoe.Engine.Widgets;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    /// <summary>
    /// Points on the edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Areas that lie apart give a Min beyond Max, which contains no point.
    /// </summary>
    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
