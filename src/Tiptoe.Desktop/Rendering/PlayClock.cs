namespace Tiptoe.Desktop.Rendering;

/// <summary>
/// The real time of play that the drawn worlds have lived through, read from their clocks at each frame and counted on from
/// one world to the next. Unlike the time between frames, it does not run ahead when frames are drawn slowly or seldom.
/// </summary>
internal sealed class PlayClock
{
    /// <summary>Weak, so that the renderer never keeps a world that has ended alive.</summary>
    private readonly WeakReference<World?> lastWorld = new(null);

    private float lastNow;

    public double Seconds { get; private set; }

    /// <summary>Reads the current world's clock.</summary>
    /// <returns>The seconds since the last call; none at the first frame of a world, whose clock starts again from nothing.</returns>
    public double Advance()
    {
        var (world, now) = (World.Current, Time.UnscaledNow);
        var gap = lastWorld.TryGetTarget(out var last) && last == world ? Math.Max(now - lastNow, 0f) : 0f;
        lastWorld.SetTarget(world);
        lastNow = now;
        Seconds += gap;
        return gap;
    }
}
