namespace Tiptoe.Engine.Widgets;

/// <summary>A character as it is laid out: its origin is on the baseline, in the label's own space.</summary>
public readonly record struct Glyph(char Character, TextStyle Style, Vector2 Origin = default, float Size = 0f, float Advance = 0f);
