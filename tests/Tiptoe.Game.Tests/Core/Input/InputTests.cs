/*
 * Checks the touch controls at the level of single frames: button edges, the stick half of the
 * screen and the look area. Pointer events are fed in by hand and Step lets a frame pass, so where
 * a Step stands decides which edge or movement is seen.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class InputTests : GameTest
{
    [Fact]
    public void A_touch_button_shows_each_edge_for_one_frame_and_follows_the_later_finger()
    {
        BootRoom();
        var button = SceneObject.Create("Button").Add<TouchButton>();
        Step();

        button.OnPointerDown(new(1, default, TouchPhase.Began));
        Assert.True(button.IsPressed);
        Step();
        button.OnPointerDown(new(2, default, TouchPhase.Began));
        button.OnPointerUp(new(1, default, TouchPhase.Ended));
        // The second finger went down before the first came up, so the button stays held, but the
        // change of finger is not a new press.
        Assert.Equal((false, true), (button.IsPressed, button.IsHold));

        button.OnPointerUp(new(2, default, TouchPhase.Ended));
        Assert.True(button.IsReleased);
        Step();
        Assert.False(button.IsReleased);
    }

    [Fact]
    public void The_steering_half_starts_from_no_place_and_gives_back_only_the_x_when_the_finger_lifts()
    {
        BootRoom();
        var input = SceneObject.Create("Halves").Add<FPSPlayerInput>();
        Assert.Equal(new Vector2(-1f, -1f), input.TouchOrigin);

        Pointer.Press(new(100f, 400f));
        Step();
        Pointer.Move(new(550f, 250f));
        Step();
        // The finger moved 450 right and 150 down in y. The axes give 1 and -0.5, which fits a
        // full reach of 300 with each axis capped at 1.
        Assert.Equal((new Vector2(100f, 400f), new Vector2(1f, -0.5f)), (input.TouchOrigin, input.TouchDirection));

        Pointer.Release(new(550f, 250f));
        Step();
        Assert.Equal((new Vector2(-1f, 400f), Vector2.Zero), (input.TouchOrigin, input.TouchDirection));
    }

    [Theory]
    [InlineData(800f, 5f)]
    [InlineData(600f, 0f)]
    public void Only_a_drag_that_begins_in_the_look_area_turns_the_view(float startX, float percent)
    {
        PlayRoom();
        Pointer.Press(new(startX, 400f));
        Step();
        // Reads the look input once before the move, so that the assertion is about the drag that
        // follows.
        InputManager.GetLookInput();
        Pointer.Move(new(startX + 64f, 400f));
        Step();

        Assert.Equal(new Vector2(percent, 0f), InputManager.GetLookInput());
    }
}
