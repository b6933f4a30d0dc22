/*
 * Keeps routines and calls in lists that the Run methods walk by index, up to the count at the
 * start, so that what an action adds meanwhile waits for the next pass. Ended entries are removed
 * after the walk, which keeps the indexes valid.
 */
namespace Tiptoe.Engine.Timing;

/// <summary>Runs a world's timed routines and scheduled calls.</summary>
internal sealed class Scheduler(FrameClock clock)
{
    private readonly List<Routine> routines = [];
    private readonly List<ScheduledCall> calls = [];

    public int Count => routines.Count + calls.Count;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        // A destroyed or inactive owner gets a routine without steps, which is over at once and
        // not listed.
        var canRun = !owner.IsDestroyed && owner.SceneObject.ActiveInHierarchy;
        var routine = new Routine(owner, canRun ? steps.GetEnumerator() : null, clock);
        routine.Advance();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public ScheduledCall Schedule(Component owner, Action action, float delay, float? interval)
    {
        var call = new ScheduledCall(owner, action, clock.Now + delay, interval);
        calls.Add(call);
        return call;
    }

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action))
                call.Cancel();
        }
    }

    public void RunCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(clock.Now);
        calls.RemoveAll(static call => !call.IsPending);
    }

    public void RunRoutines(FramePhase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance(phase);
        // A stopped routine stays listed until Advance has disposed its steps, so that its
        // "finally" blocks run.
        routines.RemoveAll(static routine => routine.IsSpent);
    }
}
