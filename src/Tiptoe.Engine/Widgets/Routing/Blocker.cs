namespace Tiptoe.Engine.Widgets;

/// <summary>Keeps the pointer from reaching what lies behind its rectangle.</summary>
public sealed class Blocker : WidgetPart, IPointerListener;
