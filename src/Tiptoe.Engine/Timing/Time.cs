namespace Tiptoe.Engine.Timing;

/// <summary>The current world's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step in a new world.</summary>
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The game time that the last frame took; inside a physics step, the length of the step.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static int FrameCount => Clock.FrameCount;

    /// <summary>
    /// The game time that one physics step simulates. A slow motion may shorten it with the time scale, so that bodies still
    /// move a little in every frame. It is never shorter than a ten-thousandth of a second.
    /// </summary>
    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = value;
    }

    /// <summary>How fast game time runs: 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime LocalNow => World.Current.Options.WallClock.GetLocalNow().DateTime;
    public static DateTimeOffset UtcNow => World.Current.Options.WallClock.GetUtcNow();

    private static FrameClock Clock => World.Current.Clock;

    /// <summary>Stops game time, whatever its scale, until the result is disposed: for an overlay that covers the whole game.</summary>
    public static IDisposable Hold() => Clock.Hold();
}
