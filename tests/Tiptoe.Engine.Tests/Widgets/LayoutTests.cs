/*
 * Checks where widgets end up and how large they are: anchored to a corner, moved by a tween, laid
 * out in a grid, fitted to a text or sized by a picture. Each test loads a small canvas from YAML,
 * steps the world so that the layout is worked out, and compares positions and sizes. Screen
 * positions are those of a widget's centre, with Y pointing up.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// The canvas scales by the smaller of width / 1280 and height / 720. At 1024 x 768 that is
    /// 0.8, so the centre lies (10 + 50) * 0.8 = 48 from the right edge and (10 + 20) * 0.8 = 24
    /// from the top, at 976, 744.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1220, 690)]
    [InlineData(1920, 1080, 1830, 1035)]
    [InlineData(1024, 768, 976, 744)]
    public void A_widget_keeps_to_its_corner_when_the_window_changes(int width, int height, int x, int y)
    {
        LoadCanvas("- { name: Corner, Widget: { anchor: TopRight, at: [-10, -10], size: [100, 40] } }");

        Screen.Size = new(width, height);
        Step();

        AssertNear(new(x, y), Find<Widget>("Corner").ScreenPosition);
    }

    [Fact]
    public void Moving_the_object_moves_the_anchored_position_for_good()
    {
        LoadCanvas("- { name: Panel, Widget: { anchor: Bottom, size: 100 } }");

        Find("Panel").TweenPosition(new(700f, 250f, 0f), 0.2f);
        // The tween is over after 0.2 s; the rest of the time would let the layout pull the panel
        // back, if it did not take over the new place.
        Run(0.5f);

        // Measured from the middle of the bottom edge at 640, 0, X is 700 - 640 = 60, and Y is 250
        // less half the height of 100.
        AssertNear(new(60f, 200f), Find<Widget>("Panel").AnchoredPosition);
    }

    [Fact]
    public void A_grid_closes_the_gap_of_a_hidden_child_and_fits_the_rest()
    {
        LoadCanvas("""
            - name: Grid
              Widget: {}
              Layout: { columns: 2, gap: 10, fit: true, align: TopLeft }
              objects:
              - { Widget: { size: [100, 50] } }
              - { Widget: { size: [100, 50] }, active: false }
              - { Widget: { size: [100, 50] }, name: Second }
              - { Widget: { size: [100, 50] }, name: Third }
            """);

        // Two columns of 100 and two rows of 50, each with one gap of 10, make 210 x 110. The size
        // would be the same if the hidden child kept its cell, so the positions decide: Second
        // moves up into the first row and Third starts the next.
        Assert.Equal(new(210f, 110f), Find<Widget>("Grid").ActualSize);
        AssertNear(Middle + new Vector2(55f, 30f), Find<Widget>("Second").ScreenPosition);
        AssertNear(Middle + new Vector2(-55f, -30f), Find<Widget>("Third").ScreenPosition);
    }
    [Fact]
    public void A_panel_fitted_to_a_list_grows_and_shrinks_with_it_from_its_corner()
    {
        LoadCanvas("""
            - name: Panel
              Widget: { anchor: BottomLeft, at: [20, 20] }
              FitToText: { label: List, padding: [10, 5] }
              objects:
              - { name: List, Widget: { anchor: Fill, size: [-20, -10] }, Label: { fontSize: 20, align: BottomLeft } }
            """);
        var list = Find<Label>("List");
        var panel = Find<Widget>("Panel");
        // An empty text gives no size at all, not even the padding.
        Assert.Equal(Vector2.Zero, panel.ActualSize);

        list.Text = "One\nTwo";
        Step();
        var two = panel.ActualSize;
        list.Text = "One\nTwo\nThree and more";
        Step();

        Assert.True(panel.ActualSize.X > two.X && panel.ActualSize.Y > two.Y);
        // The list's negative size leaves just the padding free around it, so the text fits the
        // panel without shrinking.
        Assert.Equal(1f, list.Layout.Scale);
        // The lower left corner stays at 20, 20, so the centre moves by half of what the panel
        // grows.
        AssertNear(new(20f + panel.ActualSize.X / 2f, 20f + panel.ActualSize.Y / 2f), panel.ScreenPosition);
    }

    /// <summary>
    /// A stated width and height win over the view box, with or without "px".
    /// </summary>
    [Theory]
    [InlineData("viewBox=\"0 0 256 128\"", 256, 128)]
    [InlineData("viewBox=\"0 0 256 128\" width=\"92\" height=\"46px\"", 92, 46)]
    public void A_picture_shown_at_its_own_size_takes_the_size_that_it_states(string attributes, float width, float height)
    {
        // The picture has to be on disk before the canvas that names it is loaded.
        Directory.CreateDirectory(Path.Combine(Folder, "pictures"));
        File.WriteAllText(Path.Combine(Folder, "pictures", "Badge.svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}/>");
        LoadCanvas("- { name: Badge, Widget: { size: 40 }, Image: { sprite: pictures/Badge } }");
        var badge = Find<Image>("Badge");

        badge.SetNativeSize();

        Assert.Equal(new(width, height), badge.Widget.ActualSize);
    }
}
