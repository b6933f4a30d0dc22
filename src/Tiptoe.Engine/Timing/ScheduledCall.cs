/*
 * Holds one action until RunIfDue is given a time at or past dueAt, then ends or, with an
 * interval, waits again.
 */
namespace Tiptoe.Engine.Timing;

/// <summary>A call that waits in game time. See <see cref="Component.CallAfterGameSeconds"/>.</summary>
public sealed class ScheduledCall
{
    private readonly Component owner;
    private readonly Action action;
    private readonly float? interval;
    private double dueAt;
    private bool isOver;

    internal ScheduledCall(Component owner, Action action, double dueAt, float? interval) =>
        (this.owner, this.action, this.dueAt, this.interval) = (owner, action, dueAt, interval);

    public bool IsPending => !isOver && !owner.IsDestroyed;

    public void Cancel() => isOver = true;

    internal bool Matches(Component component, Action? called) => owner == component && (called == null || called == action);

    internal void RunIfDue(double now)
    {
        if (!IsPending || now < dueAt)
            return;

        // Set before the action runs, so that a Cancel from inside it sticks.
        isOver = interval == null;
        // Counts from dueAt, not from now: due at 1, interval 0.5, run at 1.2, next due at 1.5.
        dueAt += interval ?? 0f;
        Log.Guard(action, owner);
    }
}
