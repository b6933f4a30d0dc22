namespace Tiptoe.Engine.Widgets;

/// <summary>While enabled, keeps what lies below it from being drawn or hit outside its rectangle.</summary>
public sealed class ClipMask : WidgetPart;
