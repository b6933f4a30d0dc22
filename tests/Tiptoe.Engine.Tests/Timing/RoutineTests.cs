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

        Assert.Equal(0.1f, Time.Now, 0.001f);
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
