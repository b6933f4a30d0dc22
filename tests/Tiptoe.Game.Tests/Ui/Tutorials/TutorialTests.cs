/*
 * Checks when each tutorial hint appears, and what makes it go: a press, a lifted finger, a quest
 * event, the end of the level. Each hint test places the hint's template in a small room, enters
 * play and lets a measured time pass. Shows decides whether a hint can be seen. Much of the timing
 * is counted from the moment play begins, so the order of booting, listening, playing and running
 * matters.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Tests.Characters;

namespace Tiptoe.Game.Tests.Ui;

public sealed class TutorialTests : CastTest
{
    [Fact]
    public void First_steps_appear_a_second_into_play_until_a_press_and_never_again()
    {
        BootRoom(Room("- { use: templates/tutorials/first-steps }"));
        Run(2f);
        // Two seconds in the lobby do not count towards the delay, which starts with play.
        Assert.False(Shows("FirstSteps/Advice"));

        Play();
        Run(1.2f);
        var start = Find("Gesture/Hand").Position;
        Run(0.8f);
        Assert.True(Shows("FirstSteps/Advice") && Vector3.Distance(start, Find("Gesture/Hand").Position) > 50f);

        Press(Key.W);
        Assert.False(Shows("FirstSteps/Advice"));

        // A new boot with the hint already dismissed: it must stay away although twice the delay
        // passes.
        Boot();
        Play();
        Run(2f);
        Assert.False(Shows("FirstSteps/Advice"));
    }

    [Fact]
    public void First_steps_show_in_the_very_frame_that_their_delay_is_reached()
    {
        BootRoom(Room("- { use: templates/tutorials/first-steps, UITutorials: { delay: 0.001 } }"));
        Step(5);
        Assert.False(Shows("FirstSteps/Advice"));

        // The button's event is raised directly, so that just one frame runs before the check. The
        // delay of 0.001 s is shorter than a frame and must be over within it.
        Ui.UiMainLobby.BtnPlay.OnClick.Raise();
        Step();
        Assert.True(Shows("FirstSteps/Advice"));
    }

    [Fact]
    public void The_steering_hand_keeps_to_its_path_when_the_window_is_resized()
    {
        BootRoom(Room("- { use: templates/tutorials/first-steps }"));
        Play();
        Run(1.6f);
        Screen.Size = new(700f, 900f);
        Run(0.3f);

        // The corners are read after the resize, with A repeated to close the loop. The hand must
        // lie within a pixel of one of the four legs at their new places.
        var path = new[] { "A", "B", "C", "D", "A" }.Select(point => Find($"Gesture/{point}").Position.AsVector2()).ToArray();
        var hand = Find("Gesture/Hand").Position.AsVector2();
        var nearest = path.Zip(path.Skip(1)).Min(leg => DistanceToSegment(hand, leg.First, leg.Second));
        Assert.True(nearest < 1f, $"The hand is {nearest} px off its path.");

        static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
        {
            // Projects the point on the leg and clamps it to the ends. For a leg from (0, 0) to
            // (10, 0) and the point (13, 4), 1.3 becomes 1 and the distance is 5. The ends must
            // differ, or this divides by zero.
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0f, 1f);
            return Vector2.Distance(point, from + (to - from) * along);
        }
    }

    [Theory]
    [InlineData(Pointer.Mouse, true)]
    [InlineData(1, false)]
    public void The_swiping_hand_ends_only_when_the_first_finger_lifts_just_as_a_swipe_is_due(int finger, bool isEnded)
    {
        var enteredAt = 0f;
        BootRoom(Room("- { use: templates/tutorials/how-to-catch }"));
        // Swipes are timed from this moment, so the listener is added before Play.
        EventBroker.Instance.OnEnterIngameState.Add(null, () => enteredAt = Time.Now);
        Play();
        Run(2.1f);
        Assert.Equal((true, 200f), (Shows("HowToCatch/Advice"), HandX()));

        // A lift between two swipes changes nothing.
        Pointer.Tap(new(5f, 5f), finger);
        Run(4.7f);
        Assert.Equal(200f, HandX(), 1f);

        // Swipes come every 4.7 s. This stops about two frames before the second is due, 9.4 s
        // after play began, so that the press and the lift fall right at it. An earlier lift, as
        // above, has no effect.
        while (Time.Now + 2f * Frame < enteredAt + 2f * 4.7f)
            Step();
        Pointer.Press(new(5f, 5f), finger);
        Step();
        Pointer.Release(new(5f, 5f), finger);
        Run(2.1f);
        // At the same point of a swipe the hand is at 200 while swiping goes on, and at -200 once
        // ended. The advice stays in either case.
        Assert.Equal((isEnded ? -200f : 200f, true), (HandX(), Shows("HowToCatch/Advice")));

        Level.EndGame(LevelResult.Lose);
        Assert.False(Shows("HowToCatch/Advice"));

        float HandX() => MathF.Round(Find("HowToCatch/Hand").Require<Widget>().AnchoredPosition.X);
    }

    [Fact]
    public void The_quest_hint_gives_way_to_the_exit_hint_which_outlasts_a_loss_but_not_a_win()
    {
        PlayRoom(Room("""
            - { use: templates/tutorials/quest-hint }
            - { use: templates/tutorials/exit-hint }
            """));
        Assert.Equal((true, false), (Shows("QuestHint/Advice"), Shows("ExitHint/Advice")));

        EventBroker.Instance.EmitSideQuestCompleteEvent();
        // The loss comes after the quest is complete, so the exit hint has to survive both the
        // loss and the revive.
        LoseAndRevive();
        Run(2.1f);
        Assert.Equal((false, true), (Shows("QuestHint/Advice"), Shows("ExitHint/Advice")));

        Level.EndGame(LevelResult.Win);
        Assert.False(Shows("ExitHint/Advice"));
    }

    [Fact]
    public void The_jump_hint_is_shown_once_and_for_the_player_only()
    {
        PlayRoom(Room("- { use: templates/tutorials/jump-zone, at: [20, 0] }"));
        // Another character stands in the zone first, and must not set off the hint.
        SpawnDummy(Role.Baby, 20f, 3f);
        Run(0.1f);
        Assert.False(Shows("JumpHint"));

        MoveTo(20f);
        Assert.True(Shows("JumpHint"));

        // It stays for the level, and walking in again does not ask for it again.
        Run(10f);
        Assert.True(Shows("JumpHint"));
        PlayerController.Instance.HideJumpTuts();
        MoveTo(0f);
        MoveTo(20f);
        Assert.False(Shows("JumpHint"));

        // Puts the player at a place at once; the short run lets the zone notice who is in it.
        void MoveTo(float x)
        {
            Player.SetPosition(new(x, 0f, 0f));
            Run(0.1f);
        }
    }

    /// <summary>
    /// The player's own pointer shows on either level. The baby's shows on level 2 only, and goes
    /// as soon as the crib event is raised, with no frame between.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Other_babies_are_pointed_out_on_the_second_level_until_one_is_in_a_crib(int level, bool isPointedOut)
    {
        BootRoom(displayLevel: level);
        var baby = SpawnDummy(Role.Baby, 10f, 0f);
        Play();
        Assert.Equal((isPointedOut, true), (HasPointer(baby), HasPointer(Player)));

        EventBroker.Instance.EmitPutBabyToCrib();
        Assert.False(HasPointer(baby));

        // An arrow scaled to nothing counts as hidden, even while its object is active.
        static bool HasPointer(Character baby) =>
            baby.SceneObject.Find("Overhead/Pointer/Arrow") is { ActiveInHierarchy: true, LocalScale.X: > 0f };
    }

    /// <summary>
    /// A hint may be hidden by its object, by a parent or by switching off its canvas, so all three
    /// are checked. The hint must have a canvas above it.
    /// </summary>
    private bool Shows(string path) => Find(path) is { ActiveInHierarchy: true } hint && hint.GetInParents<Canvas>()!.Enabled;
}
