namespace Tiptoe.Engine.Timing;

/// <summary>Turns the real time between frames into game time and physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>After a stall the game slows down rather than leaping ahead through walls.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>A step of no length would never use up a frame's time, and the frame would never end.</summary>
    private const float ShortestPhysicsStep = 0.0001f;

    private double unsimulated;
    private int holds;

    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public int FrameCount { get; private set; }
    public float Scale { get; set; } = 1f;
    public bool InPhysicsStep { get; private set; }

    public float PhysicsStep
    {
        get;
        set => field = MathF.Max(value, ShortestPhysicsStep);
    } = Time.DefaultPhysicsStep;

    public void Advance(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        UnscaledNow += UnscaledDelta;
        Delta = holds > 0 ? 0f : UnscaledDelta * Scale;
        Now += Delta;
        unsimulated += Delta;
    }

    public bool TakePhysicsStep()
    {
        InPhysicsStep = unsimulated >= PhysicsStep;
        if (InPhysicsStep)
            unsimulated -= PhysicsStep;
        return InPhysicsStep;
    }

    public IDisposable Hold()
    {
        holds++;
        return new Release(this);
    }

    private sealed class Release(FrameClock clock) : IDisposable
    {
        private bool done;

        public void Dispose()
        {
            if (!done)
                clock.holds--;
            done = true;
        }
    }
}
