/*
 * Checks which button a tap or a shortcut key reaches, and in which frame the click is heard. Most
 * tests load a canvas with the button Go in the middle through Load, which counts its clicks in
 * the field clicks. Taps then go through the simulated pointer and keyboard, and a press and its
 * release take a frame each.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Tests.Scenes;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Engine.Tests.Widgets;

public sealed class ButtonTests : WidgetTest
{
    private const string Go = "{ name: Go, Widget: { size: 100 }, Button: {}, Shortcut: { keys: [Enter] } }";

    private int clicks;

    /// <summary>
    /// An expected 2 is one click by tap and one by Enter. A plain image above the button or a
    /// modal below it does no harm, but a modal above it blocks even when it is tiny and far from
    /// the tap. In the last case the mask spans 175 to 225 right of the middle, while its child
    /// shifts the button back to the middle, outside the mask.
    /// </summary>
    [Theory]
    [InlineData($"- {Go}", 2)]
    [InlineData($"- {Go}\n- {{ Image: {{}} }}", 2)]
    [InlineData($"- {{ Modal: {{}} }}\n- {Go}", 2)]
    [InlineData($"- {Go}\n- {{ Blocker: {{}} }}", 0)]
    [InlineData($"- {Go}\n- {{ Modal: {{}}, Widget: {{ at: 300, size: 1 }} }}", 0)]
    [InlineData($"- {{ Canvas: {{ enabled: false }}, objects: [{Go}] }}", 0)]
    [InlineData($"- {{ scale: 0, objects: [{Go}] }}", 0)]
    [InlineData($"- {{ CanvasGroup: {{ takesInput: false }}, objects: [{Go}] }}", 0)]
    [InlineData($"- {{ ClipMask: {{}}, Widget: {{ at: 200, size: 50 }}, objects: [{{ Widget: {{ at: -200 }}, objects: [{Go}] }}] }}", 0)]
    public void A_tap_and_a_shortcut_reach_a_button_only_while_nothing_covers_it(string objects, int expected)
    {
        Load(objects);
        // Buttons have to work while the game is paused.
        Time.Scale = 0f;

        Tap(Middle);
        Tap(Key.Enter);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void The_higher_canvas_takes_the_tap_whatever_the_order_in_the_scene()
    {
        LoadScene("objects: [{ name: High, Canvas: { sortOrder: 2 }, Button: {} }, { Canvas: { sortOrder: 1 }, Button: {} }]");

        Assert.Equal(Find("High"), WidgetSystem.Current.HitAt(Middle));
    }

    [Fact]
    public void A_click_is_heard_before_the_frame_hooks_of_its_frame()
    {
        Load($"- {Go}");
        var seen = 0;
        Find("Go").Add<Probe>().EachFrame = () => seen = clicks;

        // The click falls in the second and last frame of Tap, so a hook that ran before it would
        // leave seen at 0.
        Tap(Middle);

        Assert.Equal(1, seen);
    }

    [Fact]
    public void Sliding_off_a_button_or_pressing_a_disabled_one_is_no_click()
    {
        Load($"- {Go}");

        // The button reaches 50 from the middle, so a slide of 200 ends well outside it before the
        // release.
        Drag(Middle, by: new(200f, 0f));
        LetGo();
        Find<Button>("Go").Interactable = false;
        Tap(Middle);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void One_key_press_does_not_also_press_what_it_uncovers()
    {
        Load($"- {Go}\n- {{ Modal: {{}}, Button: {{ onClick: '.:SetActive(false)' }}, Shortcut: {{ keys: [Enter] }} }}");

        // This press closes the modal and so uncovers Go, which has the same shortcut but must
        // wait for the next press.
        Tap(Key.Enter);
        Assert.Equal(0, clicks);
        Tap(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Clicks_quicker_than_a_frame_are_each_seen_held_and_counted()
    {
        Load($"- {Go}");

        Pointer.Tap(Middle);
        Pointer.Tap(Middle);
        Step();
        Assert.True(Pointer.IsHeld);
        // Four frames in all hold the two taps: press, release, press, release.
        Step(3);

        Assert.Equal(2, clicks);
    }

    private void Load(string objects)
    {
        LoadCanvas(objects);
        Find<Button>("Go").OnClick.Add(null, () => clicks++);
    }
}
