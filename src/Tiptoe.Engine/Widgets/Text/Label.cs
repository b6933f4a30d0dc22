using System.Globalization;
using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Outlined <see cref="RichText"/>. It shrinks rather than leave its rectangle.</summary>
public sealed class Label : Graphic, IPointerListener
{
    private const string DefaultFont = "fonts/fredoka";

    [Authored] private Font? font;
    private (string? Format, int First, int Second, string Text) formatted;

    [Authored] public string Text { get; set; } = "";
    [Authored] public float FontSize { get; set; } = 32f;
    [Authored] public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at spaces to fit the width.</summary>
    [Authored] public bool Wrap { get; set; }

    /// <summary>The outline's width as a fraction of the font size; 0 for plain type.</summary>
    [Authored] public float Outline { get; set; } = 0.11f;

    [Authored] public Color OutlineColor { get; set; } = DefaultInk;

    /// <summary>Raised with the id of a link in the text.</summary>
    [Authored] public SceneEvent<string> OnLinkClicked { get; } = new();

    public Font Font => font ??= World.Current.Assets.Load<Font>(DefaultFont);

    /// <summary>The text as it is laid out now.</summary>
    public TextLayout Layout
    {
        get
        {
            (field ??= new()).Update(new(Text, Font, FontSize, Widget.ActualSize, Align.Middle, Wrap));
            return field;
        }
    }

    /// <summary>Shows one or two numbers in a format, building no new text while they stay the same: safe to call every frame.</summary>
    public void Format(string format, int first, int second = 0)
    {
        if (formatted.Format != format || formatted.First != first || formatted.Second != second)
            formatted = (format, first, second, string.Format(CultureInfo.InvariantCulture, format, first, second));
        Text = formatted.Text;
    }

    bool IPointerListener.IsHit(Vector2 screenPoint) => LinkAt(screenPoint) != null;

    void IPointerListener.OnPointerClick(Touch touch)
    {
        if (LinkAt(touch.Position) is { } link)
            OnLinkClicked.Raise(link);
    }

    private string? LinkAt(Vector2 screenPoint) =>
        Text.Contains("<link=", StringComparison.Ordinal) ? Layout.LinkAt(Widget.ToLocal(screenPoint)) : null;
}
