using Tiptoe.Engine.Widgets;

namespace Tiptoe.Desktop.Widgets;

/// <summary>A part of a texture. The minimum of its coordinates belongs to the picture's bottom left corner.</summary>
internal readonly record struct Tile(uint Texture, Area Uv)
{
    /// <summary>Every texel of it is opaque white.</summary>
    public bool IsPlain { get; init; }
}
