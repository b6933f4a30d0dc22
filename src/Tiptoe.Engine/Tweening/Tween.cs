namespace Tiptoe.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, in game time, also while its target is inactive,
/// and is dropped without any callback when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly TweenSystem system = World.Current.System<TweenSystem>();
    private int loops = 1;
    private LoopMode loopMode;
    private float elapsed;
    private int passesDone;
    private bool hasBegun;
    private bool isOver;
    private bool isPaused;
    private Action? completed;
    private Action? killed;

    private protected Tween(Entity? target, float duration)
    {
        (Target, Duration) = (target, duration);
        system.Add(this);
    }

    public Entity? Target { get; }

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True from creation, through the start delay, until the tween is paused, completes or is killed.</summary>
    public bool IsPlaying => IsAlive && !isPaused;

    internal bool IsAlive => !isOver && Target is not { IsDestroyed: true };
    internal bool IsUnscaled { get; private set; }
    internal float TotalDuration => Delay + Duration * Math.Max(loops, 1);
    private protected Ease Ease { get; set; } = Ease.OutQuad;
    private protected bool IsSpeedBased { get; private set; }
    private float Delay { get; set; }

    public Tween Eased(Ease ease) => With(() => Ease = ease);

    /// <summary>Waits before starting. The start value is read when the wait is over.</summary>
    public Tween After(float seconds) => With(() => Delay = seconds);

    public Tween Looped(int passes = Forever, LoopMode mode = LoopMode.Restart) => With(() => (loops, loopMode) = (passes, mode));

    /// <summary>Runs in real time, so also during a pause.</summary>
    public Tween Unscaled() => With(() => IsUnscaled = true);

    /// <summary>Reads the number given as the duration as a speed instead: metres, degrees or units a second.</summary>
    public Tween SpeedBased() => With(() => IsSpeedBased = true);

    public Tween OnComplete(Action callback) => With(() => completed = callback);

    /// <summary>Runs when the tween is killed, and also after it has completed.</summary>
    public Tween OnKill(Action callback) => With(() => killed = callback);

    /// <summary>Holds the tween where it stands, with no callback. It can still be killed.</summary>
    public Tween Pause() => With(() => isPaused = true);

    /// <summary>Stops the tween where it stands or, with <paramref name="complete"/>, at its end with its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;

        if (complete && loops != Forever)
        {
            Seek(float.PositiveInfinity);
            return;
        }

        isOver = true;
        Log.Guard(killed, Target);
    }

    internal void Advance(float seconds)
    {
        if (IsPlaying)
            Seek(elapsed + seconds);
    }

    /// <summary>Moves forward to a time counted from the tween's creation.</summary>
    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsAlive || time < Delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var passes = Duration > 0f ? (time - Delay) / Duration : float.PositiveInfinity;
        var isDone = loops == Forever ? float.IsInfinity(passes) : passes >= loops;
        var pass = isDone ? Math.Max(loops, 1) - 1 : (int)passes;
        for (; passesDone < pass; passesDone++)
            EndPass();

        var progress = isDone ? 1f : passes - pass;
        Show(loopMode == LoopMode.Yoyo && pass % 2 == 1 ? 1f - progress : progress);
        if (isDone && IsAlive)
            Finish();
    }

    internal virtual void Rewind() => (elapsed, passesDone, isOver) = (0f, 0, false);

    /// <summary>Hands the tween's stepping over to a sequence.</summary>
    internal void LeaveSystem() => system.Remove(this);

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Called between two passes of a loop.</summary>
    private protected virtual void EndPass()
    {
    }

    /// <summary>Applies the state at some progress through a pass, before easing.</summary>
    private protected abstract void Show(float progress);

    private void Finish()
    {
        isOver = true;
        Log.Guard(completed, Target);
        Log.Guard(killed, Target);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
