/*
 * Checks the rich text of labels: which tags are taken out, how escaping protects typed text, how
 * long text is fitted, and which part of a text answers a tap. The first tests call RichText
 * directly. The others load a label on a canvas and read the glyphs of its Layout, whose origins
 * are in the label's own space until ToScreen converts them.
 */
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Engine.Tests.Widgets;

public sealed class LabelTests : WidgetTest
{
    /// <summary>
    /// A known tag needs no closing one to vanish, but a closing tag without its opener and a size
    /// that is no number stay as text.
    /// </summary>
    [Theory]
    [InlineData("<size=56>7</size> / 30", "7 / 30")]
    [InlineData("<color=#FF0000><s>Bo</s></color>", "Bo")]
    [InlineData("<color=yellow>open", "open")]
    [InlineData("1 < 2 <what> <> </s> <size=big>", "1 < 2 <what> <> </s> <size=big>")]
    public void Known_tags_vanish_and_anything_else_shows(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    /// <summary>
    /// The typed text stands between real tags, so a final "&lt;" must not join up with the closing
    /// tag behind it.
    /// </summary>
    [Theory]
    [InlineData("<size=900>Bo")]
    [InlineData("</color><<s>{0}")]
    [InlineData("Bo<")]
    public void Escaped_text_shows_as_typed_even_between_tags(string typed) =>
        Assert.Equal(typed, RichText.Strip($"<color=red>{RichText.Escape(typed)}</color>"));

    /// <summary>
    /// Wrapped at full size the text takes three lines. In a height of 50 it shrinks, so more words
    /// fit on a line and two are enough; without wrapping the one line shrinks to the width.
    /// </summary>
    [Theory]
    [InlineData(true, 200, 3, false)]
    [InlineData(true, 50, 2, true)]
    [InlineData(false, 200, 1, true)]
    public void Long_text_wraps_or_shrinks_to_stay_in_its_rectangle(bool wrap, int height, int lines, bool shrinks)
    {
        const string Text = "Mind the creaky old staircase";
        LoadCanvas($"- {{ name: Text, Widget: {{ size: [170, {height}] }}, Label: {{ text: {Text}, wrap: {wrap} }} }}");
        var label = Find<Label>("Text");
        var letters = label.Layout.Glyphs.ToArray().Where(glyph => glyph.Character != ' ').ToList();

        // Letters on one line share their origin's Y, so distinct values count the lines. Spaces
        // are left out above and so cannot fail the check against the rectangle.
        Assert.Equal(lines, letters.DistinctBy(glyph => glyph.Origin.Y).Count());
        Assert.Equal(shrinks, label.Layout.Scale < 1f);
        Assert.All(letters, glyph => Assert.True(label.Widget.Area.Contains(glyph.Origin + Vector2.UnitX * glyph.Advance / 2f)));
    }

    [Fact]
    public void Only_the_link_in_a_text_takes_a_tap()
    {
        LoadCanvas("- { name: Text, Label: { text: 'Do read our <link=terms>small print</link>' } }");
        var label = Find<Label>("Text");
        var opened = new List<string>();
        label.OnLinkClicked.Add(null, opened.Add);

        // Glyph 1 is the "o" of "Do", outside the link, and the last but one is the "n" of
        // "print", inside it. The 5 units move the tap from the glyph's origin onto the letter.
        Tap(label.Widget.ToScreen(label.Layout.Glyphs[1].Origin + new Vector2(5f)));
        Tap(label.Widget.ToScreen(label.Layout.Glyphs[^2].Origin + new Vector2(5f)));

        Assert.Equal(["terms"], opened);
    }
}
