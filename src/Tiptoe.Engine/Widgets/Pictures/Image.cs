using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Widgets;

/// <summary>A picture tinted by its colour or, with no picture, a rounded panel of that colour. Lengths are in canvas units.</summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    [Authored] public bool PreserveAspect { get; set; } = true;

    [Authored] public FillMode Fill { get; set; }

    [Authored]
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Rounds the corners of a panel or a picture; anything over half the size gives a pill or a disc.</summary>
    [Authored] public float Radius { get; set; }

    [Authored] public float Border { get; set; }
    [Authored] public Color BorderColor { get; set; } = DefaultInk;

    /// <summary>The height of the darker lip that makes a panel look thick; negative for a hollow, shaded from the top.</summary>
    [Authored] public float Depth { get; set; }

    /// <summary>How far below the panel its shadow falls.</summary>
    [Authored] public float Shadow { get; set; }

    /// <summary>The opacity of the shine on the panel's upper half.</summary>
    [Authored] public float Gloss { get; set; }

    /// <summary>Sizes the rectangle to the picture's own width and height; with no picture it keeps its size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Widget.Size = Sprite.Size;
    }
}
