namespace Tiptoe.Engine.Widgets;

/// <summary>While it shows, neither the pointer nor the keys reach anything behind it, whatever its rectangle.</summary>
public sealed class Modal : WidgetPart;
