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

    internal Routine(Component owner, IEnumerator<Wait>? steps, FrameClock clock) =>
        (this.owner, this.steps, this.clock, generation) = (owner, steps, clock, owner.RoutineGeneration);

    public bool IsRunning => steps != null && generation == owner.RoutineGeneration;

    public void Stop() => steps = null;

    internal void ResumeIfDue(FramePhase phase)
    {
        try
        {
            if (IsRunning && IsDue(phase))
                Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume()
    {
        try
        {
            if (steps is { } running && running.MoveNext())
                Suspend(running.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Error(exception, owner);
    }

    private void Suspend(Wait next)
    {
        wait = next;
        suspendedInFrame = clock.FrameCount;
        resumeAt = (next.Kind == WaitKind.RealTime ? clock.UnscaledNow : clock.Now) + next.Duration;
    }

    private bool IsDue(FramePhase phase) => wait.Kind switch
    {
        WaitKind.PhysicsStep => phase == FramePhase.Physics,
        WaitKind.EndOfFrame => phase == FramePhase.EndOfFrame,
        _ when phase != FramePhase.Timers || suspendedInFrame == clock.FrameCount => false,
        WaitKind.GameTime => clock.Now >= resumeAt,
        WaitKind.RealTime => clock.UnscaledNow >= resumeAt,
        WaitKind.Condition => wait.Condition!(),
        _ => true,
    };
}
