namespace Tiptoe.Engine.Widgets;

/// <summary>What the tags of rich text say about a character. A missing size or colour is the label's own.</summary>
public readonly record struct TextStyle(float? Size, Color? Color, bool IsStruck, bool IsUnderlined, string? Link);
