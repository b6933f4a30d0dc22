namespace Tiptoe.Engine.Widgets;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : WidgetPart
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The colour of borders and outlines unless an asset says otherwise.</summary>
    public static Color DefaultInk => new(0.231f, 0.165f, 0.302f);
}
