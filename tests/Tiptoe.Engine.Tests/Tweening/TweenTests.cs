/*
 * Checks tweens, sequences and delayed calls on one scene object by its position and scale after a
 * stretch of time. Callbacks write words into the list calls, which shows both their order and
 * that none came twice. Watched hooks a tween's completion and its kill to that list.
 */
using Tiptoe.Engine.Tests.Scenes;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private static readonly Vector3 Goal = new(10f, 0.3f, 0f);

    private readonly SceneObject target;
    private readonly List<string> calls = [];

    public TweenTests() => target = SceneObject.Create("Target");

    [Fact]
    public void A_delayed_tween_counts_as_playing_eases_out_and_ends_on_target_while_inactive()
    {
        target.SetActive(false);
        var tween = Watched(target.TweenPosition(Goal, 1f).After(0.5f));
        Run(0.25f);
        Assert.True(tween.IsPlaying);

        // After 1 s in all, the 0.5 s delay has passed and the tween is half done. Easing out puts
        // it at 1 - 0.5 * 0.5 = 0.75 of the way, so X is 7.5.
        Run(0.75f);
        Assert.Equal(7.5f, target.Position.X, 0.2f);

        Run(0.6f);
        // The comparison is exact, so the last update has to set the goal itself and not a rounded
        // value close to it.
        Assert.Equal(Goal, target.Position);
        Assert.Equal(["complete", "kill"], calls);
    }

    [Theory]
    [InlineData(false, 0f, "kill")]
    [InlineData(true, 10f, "complete kill")]
    public void Killing_completes_only_when_asked(bool complete, float x, string expected)
    {
        Watched(target.TweenPosition(Goal, 1f));

        target.KillTweens(complete);
        // Running past the tween's full second shows that a killed tween neither moves the target
        // nor calls back later.
        Run(2f);

        Assert.Equal((x, expected), (target.Position.X, string.Join(' ', calls)));
    }

    [Fact]
    public void A_pause_stops_tweens_but_not_delayed_calls()
    {
        Time.Scale = 0f;
        target.TweenPosition(Goal, 0.1f);
        Tweens.DelayRealSeconds(target, 0.5f, () => calls.Add("called"));

        // The tween would need only 0.1 s of game time, but none passes at scale 0, while the
        // call's 0.5 s are real ones.
        Run(0.6f);

        Assert.Equal((Vector3.Zero, "called"), (target.Position, Assert.Single(calls)));
    }

    [Fact]
    public void A_looped_sequence_plays_its_steps_in_order_on_every_pass()
    {
        // One pass lasts 1.5 s: the jump with the shorter scaling beside it, the callback, then
        // the way back. The callback reads the position when it is called, so "landed at 10"
        // proves that the jump was over and the return had not begun.
        Tweens.Sequence(target)
            .Append(target.TweenJump(Goal, height: 2f, jumps: 1, duration: 1f))
            .Join(target.TweenScale(2f, 0.5f))
            .AppendCallback(() => calls.Add($"landed at {target.Position.X}"))
            .Append(target.TweenPosition(Vector3.Zero, 0.5f))
            .Looped(2);
        Run(0.5f);
        // Half way through the jump X is 5, and Y is half of the goal's 0.3 plus the full height
        // of 2.
        AssertNear(new(5f, 2.15f, 0f), target.Position, 0.2f);

        Run(5f);

        Assert.Equal(Enumerable.Repeat("landed at 10", 2), calls);
    }

    [Fact]
    public void Speed_based_tweens_take_their_time_from_the_distance_and_wobbles_end_at_rest()
    {
        // With SpeedBased the 5 is units per second, not a duration: 10 units take 2 s, so X is 5
        // after 1 s.
        target.TweenPosition(new(10f, 0f, 0f), 5f).SpeedBased().Eased(Ease.Linear);
        target.PunchScale(Vector3.One, 0.5f);
        Run(0.1f);
        Assert.NotEqual(Vector3.One, target.LocalScale);

        Run(0.9f);

        Assert.Equal(5f, target.Position.X, 0.2f);
        Assert.Equal(Vector3.One, target.LocalScale);
    }

    [Fact]
    public void A_failing_tween_routine_or_call_is_logged_once_and_the_rest_go_on()
    {
        var probe = target.Add<Probe>();
        Tweens.To(target, () => 0f, _ => Fail(), 1f, 1f);
        Tweens.DelayRealSeconds(target, 0f, Fail);
        probe.CallAfterGameSeconds(0f, Fail);
        probe.StartRoutine([Wait.Until(() => throw new InvalidOperationException())]);
        target.TweenPosition(Goal, 0.1f);

        Run(0.2f);

        // Four failures give four errors, although 0.2 s spans several frames: a tween or wait
        // that was tried again after throwing would log more.
        Assert.Equal((4, Goal), (TakeErrors().Count, target.Position));

        static void Fail() => throw new InvalidOperationException();
    }

    private Tween Watched(Tween tween) => tween.OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
}
