/*
 * Edits a string from typed characters while the widget system's Focused slot points at this
 * field. Focus claims the slot, TakeKeys changes Text, and EndEdit frees the slot and raises the
 * result. Arrange copies the text and a blinking caret to the label.
 */
using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>One line of text that the player types. While it has the focus, no key reaches anything else.</summary>
public sealed class TextField : WidgetPart, IPointerListener
{
    private const float BlinksPerSecond = 1.2f;
    private const string Caret = "|";
    private const string HiddenCaret = "<color=#00000000>|</color>";

    [Authored] private Label label = null!;

    /// <summary>Shown in place of an empty text.</summary>
    [Authored] private string placeholder = "";

    [Authored] private int characterLimit = 16;
    /// <summary>
    /// What the label last received, so Arrange rewrites it only when the text or caret changes.
    /// </summary>
    private (string Text, string? Caret) shown;

    [Authored] public string Text { get; set; } = "";
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Raised with the text on Enter, on Escape and when the field loses the focus.</summary>
    [Authored] public SceneEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused => WidgetSystem.Current.Focused == this;

    public void Focus()
    {
        if (!Interactable || !IsRunning || IsFocused)
            return;

        // The old field must finish before the slot is overwritten, or its EndEdit would find
        // itself unfocused and raise nothing.
        WidgetSystem.Current.Focused?.EndEdit();
        WidgetSystem.Current.Focused = this;
    }

    void IPointerListener.OnPointerDown(Touch touch) => Focus();

    internal void EndEdit()
    {
        if (!IsFocused)
            return;

        // Cleared before raising, so a listener that disables this field does not raise the event
        // twice.
        WidgetSystem.Current.Focused = null;
        OnEndEdit.Raise(Text);
    }

    internal void TakeKeys()
    {
        foreach (var character in Keyboard.Typed)
        {
            // Backspace on an empty text leaves it empty.
            if (character == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (Text.Length < characterLimit && !char.IsControl(character) && label.Font.Drawable(character) == character)
                Text += character;
        }

        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape))
            EndEdit();
    }

    internal override void Arrange()
    {
        // One blink lasts about 0.83 seconds, half of it visible. The hidden caret is the same
        // character drawn transparent, which keeps the text's width steady.
        var caret = !IsFocused ? null : Time.UnscaledNow * BlinksPerSecond % 1f < 0.5f ? Caret : HiddenCaret;
        if (shown == (Text, caret))
            return;

        shown = (Text, caret);
        label.Text = Text.Length == 0 && caret == null ? placeholder : RichText.Escape(Text) + caret;
    }

    protected override void OnDisable() => EndEdit();
}
