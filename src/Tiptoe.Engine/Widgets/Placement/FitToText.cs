namespace Tiptoe.Engine.Widgets;

/// <summary>
/// Sizes the rectangle to a label's text as it would be laid out with room to spare, plus a margin: a panel behind a list that
/// grows and shrinks. The label should fill the rectangle less the margin, so that its text never has to shrink.
/// </summary>
public sealed class FitToText : WidgetPart
{
    private readonly TextLayout measure = new();

    [Authored] private Label label = null!;

    /// <summary>The room the text may take before it wraps or shrinks.</summary>
    [Authored] public Vector2 Most { get; set; } = new(1000f, 1000f);

    [Authored] public Vector2 Padding { get; set; }

    internal override void Arrange()
    {
        measure.Update(new(label.Text, label.Font, label.FontSize, Most, label.Align.Middle, label.Wrap));
        var size = label.Text.Length == 0 ? Vector2.Zero : measure.Size + 2f * Padding;
        if (size == Widget.Size)
            return;

        Widget.Size = size;
        Widget.Place();
    }
}
