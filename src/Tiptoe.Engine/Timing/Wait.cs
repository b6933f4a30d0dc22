namespace Tiptoe.Engine.Timing;

/// <summary>What a timed routine yields to suspend itself. It holds no progress, so it can be shared and kept.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public float Duration { get; }
    internal WaitKind Kind { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Waits in game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}
