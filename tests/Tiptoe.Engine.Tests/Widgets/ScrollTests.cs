/*
 * Checks scrolling by drag, bar, wheel and swipe, for a free view and for one that rests on whole
 * pages. Load builds the same scene for both: a view 400 wide over content 1200 wide that is
 * itself a button, and a bar tied to the view. The offset thus runs from 0 to 800, and pages lie
 * 400 apart.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Engine.Tests.Widgets;

public sealed class ScrollTests : WidgetTest
{
    [Fact]
    public void Dragging_a_card_scrolls_the_view_and_its_bar_instead_of_clicking()
    {
        var view = Load<ScrollView>();
        var clicks = 0;
        Find<Button>("Content").OnClick.Add(null, () => clicks++);

        Drag(Middle, by: new(-200f, 0f));
        LetGo();

        Assert.Equal(200f, view.Offset, 1f);
        // The bar gives the offset as a share of the range: 200 / 800 = 0.25.
        Assert.Equal(0.25f, Find<ScrollBar>("Bar").Value, 0.01f);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_bar_moves_the_content_and_the_wheel_stops_at_its_end()
    {
        var view = Load<ScrollView>();

        // A tap on the middle of the bar means half of the range, so 400.
        Tap(Find<Widget>("Bar").ScreenPosition);
        Assert.Equal(400f, view.Offset, 1f);

        Pointer.Move(Middle);
        Pointer.TurnWheel(-50f);
        Run(2f);
        Assert.Equal(800f, view.Offset);
    }

    /// <summary>
    /// A drag of 100 turns the page although it is less than half of one, while 20 is too short. A
    /// drag of 600 stops between pages 1 and 2 and goes on to 2, and a pull back past the start
    /// returns to 0.
    /// </summary>
    [Theory]
    [InlineData(-20, 0)]
    [InlineData(-100, 1)]
    [InlineData(-600, 2)]
    [InlineData(300, 0)]
    public void A_swipe_comes_to_rest_on_a_whole_page(int distance, int page)
    {
        var view = Load<SnapScrollView>();
        var reported = 0;
        view.OnPageChanged.Add(null, turnedTo => reported = turnedTo);

        Drag(Middle, by: new(distance, 0f));
        LetGo();
        Run(1f);

        Assert.Equal((page, page * 400f), (reported, view.Offset));
    }

    [Fact]
    public void A_paged_view_stays_where_its_owner_puts_the_content()
    {
        var view = Load<SnapScrollView>();
        view.GoToPage(2);
        Run(1f);

        // Content moved from outside must make the view take up page 0, not pull it back to page
        // 2.
        view.Content.AnchoredPosition = Vector2.Zero;
        Run(1f);

        Assert.Equal((0, 0f), (view.Page, view.Offset));
    }

    private T Load<T>() where T : ScrollView
    {
        // The type's name is the component's key in the YAML, so one scene serves ScrollView and
        // its subclasses.
        LoadCanvas($$"""
            - name: View
              Widget: { size: [400, 200] }
              {{typeof(T).Name}}: { content: Content, scrollBar: Bar }
              objects: [{ name: Content, Widget: { anchor: Left, size: [1200, 200] }, Button: {} }]
            - { name: Bar, use: templates/ui/kit/scroll-bar, Widget: { at: [0, -200] } }
            """);
        return Find<T>("View");
    }
}
