namespace Tiptoe.Engine.Widgets;

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
