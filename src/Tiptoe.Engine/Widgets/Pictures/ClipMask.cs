namespace Tiptoe.Engine.Widgets;

/// <summary>While enabled, keeps what lies below it from being drawn or hit outside its rectangle.</summary>
public sealed class ClipMask : WidgetPart
{
    /// <summary>The rectangle in pixels.</summary>
    public Area ScreenArea => Area.Around(Widget.ScreenPosition, Vector2.Abs(Widget.ActualSize * SceneObject.WorldScale.AsVector2()));
}
