/*
 * Checks how the on-screen joystick turns a finger or keys into a direction, and when it reports a
 * first touch. The constructor loads the stick with a text field and a hidden modal popup beside
 * it, and counts the first touches in firstTouches. Tests then work the pointer and keyboard,
 * stepping the world so that the stick can react.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Engine.Tests.Widgets;

public sealed class JoystickTests : WidgetTest
{
    private readonly Joystick stick;
    private int firstTouches;

    public JoystickTests()
    {
        LoadCanvas("""
            - use: templates/ui/screens/joystick
            - { name: Field, Widget: { at: [0, 300], size: [200, 50] }, Label: {}, TextField: { label: ., characterLimit: 4 } }
            - { name: Popup, active: false, Modal: {} }
            """);
        stick = Joystick.Instance!;
        stick.OnFirstTouch.Add(null, () => firstTouches++);
    }

    [Fact]
    public void The_stick_appears_under_the_finger_and_is_dragged_along_past_its_radius()
    {
        // The stick's centre is where the finger went down, so a slide of half the radius gives
        // half strength.
        Drag(new(300f, 200f), by: new(stick.ScreenRadius / 2f, 0f));
        AssertNear(new(0.5f, 0f), stick.Direction);

        Pointer.Move(new(300f, 500f));
        Step();
        Assert.Equal(1f, stick.Direction.Length(), 0.001f);
        // Past the radius the stick follows the finger and stays exactly one radius behind, while
        // the direction keeps to length 1.
        Assert.Equal(stick.ScreenRadius, Vector2.Distance(Pointer.Position, Find<Widget>("Stick").ScreenPosition), 0.01f);

        LetGo();
        Assert.Equal((Vector2.Zero, false), (stick.Direction, Find("Stick").ActiveSelf));
    }

    [Fact]
    public void A_reset_drops_the_finger_and_re_arms_the_first_touch()
    {
        Tap(Middle);
        Drag(Middle, by: new(50f, 0f));
        Assert.Equal(1, firstTouches);

        stick.Reset();
        // The pointer is still down here, but after the reset its moves must not steer until a new
        // press.
        Pointer.Move(Middle + new Vector2(90f, 0f));
        Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        LetGo();
        // A key counts as a first touch just as a finger does.
        Tap(Key.Up);
        Assert.Equal(2, firstTouches);
    }

    [Fact]
    public void Keys_held_under_a_popup_steer_once_it_closes_but_are_no_first_touch()
    {
        Find("Popup").SetActive(true);
        Keyboard.Press(Key.W);
        Keyboard.Press(Key.Left);
        Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        // The keys stay down throughout. Their presses came under the modal, so closing it lets
        // them steer without making them a first touch.
        Find("Popup").SetActive(false);
        Step();

        AssertNear(new Vector2(-1f, 1f).Normalized, stick.Direction);
        Assert.Equal(0, firstTouches);
    }

    [Fact]
    public void Neither_typing_in_a_field_nor_clicking_out_of_it_touches_the_stick()
    {
        var field = Find<TextField>("Field");
        var submitted = new List<string>();
        field.OnEndEdit.Add(null, submitted.Add);

        Tap(field.Widget.ScreenPosition);
        // The backspace removes the x, then "and" fills the limit of four characters and the rest
        // is dropped, which leaves "wand".
        Keyboard.Type("wx\bandering");
        Tap(Key.W);
        // This tap ends the edit and so submits the text. It lands where a tap would otherwise
        // touch the stick.
        Tap(Middle);

        Assert.Equal(["wand"], submitted);
        Assert.Equal(0, firstTouches);
    }
}
