namespace Tiptoe.Engine.Timing;

/// <summary>A running timed routine. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly FrameClock clock;
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private double resumeAt;
    private int suspendedInFrame;
    private bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait>? steps, FrameClock clock) =>
        (this.owner, this.steps, this.clock, generation) = (owner, steps, clock, owner.RoutineGeneration);

    public bool IsRunning => steps != null && !isStopped && generation == owner.RoutineGeneration;

    /// <summary>Whether the routine is over and has let go of its steps.</summary>
    internal bool IsSpent => steps == null;

    public void Stop() => isStopped = true;

    /// <summary>Runs to the next wait if the present one is over. With no phase it runs at once, as a routine does to begin.</summary>
    internal void Advance(FramePhase? phase = null)
    {
        try
        {
            if (IsRunning && (phase == null || IsDue(phase.Value)))
                Resume();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception, owner);
        }

        if (IsRunning || steps is not { } ended)
            return;

        // This runs the "finally" and "using" blocks of a routine that was cut short.
        steps = null;
        Log.Guard(ended.Dispose, owner);
    }

    private void Resume()
    {
        if (steps!.MoveNext())
            Suspend(steps.Current);
        else
            Stop();
    }

    private void Suspend(Wait next)
    {
        wait = next;
        suspendedInFrame = clock.FrameCount;
        resumeAt = (next.Kind == WaitKind.RealTime ? clock.UnscaledNow : clock.Now) + next.Duration;
    }

    private bool IsDue(FramePhase phase) => wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == FramePhase.EndOfFrame,
        _ when phase != FramePhase.Timers || suspendedInFrame == clock.FrameCount => false,
        WaitKind.GameTime => clock.Now >= resumeAt,
        WaitKind.RealTime => clock.UnscaledNow >= resumeAt,
        WaitKind.Condition => wait.Condition!(),
        _ => true,
    };
}
