namespace Tiptoe.Game.Core;

/// <summary>The waits of timed routines, in game time. A wait is a plain value, so asking for one allocates nothing.</summary>
public static class Yielders
{
    public static Wait EndOffFrame => Wait.EndOfFrame;

    /// <summary>A wait of so many seconds, rounded to hundredths.</summary>
    public static Wait Get(float seconds) => Wait.Seconds((float)Math.Round(seconds, 2));
}
