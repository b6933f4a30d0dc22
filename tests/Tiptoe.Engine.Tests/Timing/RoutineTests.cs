/*
 * Checks when routines and scheduled calls go on, stop or let go under pauses, holds and
 * deactivation. The tests start Count on a Probe, and it raises the shared field reached once at
 * its start and once after each wait, so the number tells how far the routines have come. Run and
 * World.Step then move time on.
 */
using Tiptoe.Engine.Tests.Scenes;

namespace Tiptoe.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe owner;
    private int reached;

    public RoutineTests() => owner = SceneObject.Create("Owner").Add<Probe>();

    [Fact]
    public void A_routine_runs_at_once_and_only_its_real_time_waits_pass_during_a_pause()
    {
        Time.Scale = 0f;
        owner.StartRoutine(Count(Wait.RealSeconds(0.5f), Wait.Seconds(0.5f)));
        Assert.Equal(1, reached);

        Run(2f);
        Assert.Equal(2, reached);

        // The game-time wait still has its whole 0.5 s to go: 0.45 s is too little, 0.55 s is
        // enough.
        Time.Scale = 1f;
        Run(0.45f);
        Assert.Equal(2, reached);
        Run(0.1f);
        Assert.Equal(3, reached);
    }

    [Fact]
    public void Switching_off_kills_routines_but_not_scheduled_calls()
    {
        var ticks = 0;
        owner.StartRoutine(Count(Wait.NextFrame));
        owner.CallRepeating(0.1f, 0.2f, () => ticks++);

        owner.SceneObject.SetActive(false);
        // Started on an inactive object, this routine must not even run its first line, or reached
        // would be 2. The calls go on meanwhile, at 0.1, 0.3 and 0.5 s.
        owner.StartRoutine(Count());
        Run(0.6f);
        owner.SceneObject.SetActive(true);
        owner.CancelCalls();
        Run(0.6f);

        Assert.Equal((1, 3), (reached, ticks));
    }

    [Fact]
    public void A_stall_and_a_hold_let_little_or_no_game_time_pass()
    {
        World.Step(5f);
        using (Time.Hold())
            Run(1f);

        // The 5 s step counts for only 0.1 s of game time, and the held second adds nothing.
        Assert.Equal(0.1f, Time.Now, 0.001f);
    }

    [Fact]
    public void A_routine_that_is_cut_short_lets_go_of_what_it_holds()
    {
        owner.StartRoutine(HoldTime());
        owner.SceneObject.SetActive(false);

        Run(1f);

        // The using block ends only if the killed routine's enumerator is disposed. Otherwise the
        // hold would keep Time.Now near 0.
        Assert.InRange(Time.Now, 0.9f, 1.1f);

        static IEnumerable<Wait> HoldTime()
        {
            using (Time.Hold())
                yield return Wait.RealSeconds(5f);
        }
    }

    [Fact]
    public void Routines_that_share_a_wait_each_wait_all_of_it()
    {
        var shared = Wait.Seconds(0.5f);
        owner.StartRoutine(Count(shared));
        Run(0.4f);
        owner.StartRoutine(Count(shared));

        // At 0.8 s the first routine is through (since 0.5 s) and the second is not (due at 0.9
        // s): two starts and one wait make 3.
        Run(0.4f);
        Assert.Equal(3, reached);
        Run(0.2f);
        Assert.Equal(4, reached);
    }

    private IEnumerable<Wait> Count(params Wait[] waits)
    {
        reached++;
        foreach (var wait in waits)
        {
            yield return wait;
            reached++;
        }
    }
}
