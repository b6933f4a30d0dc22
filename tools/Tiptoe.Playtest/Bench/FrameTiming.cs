using Tiptoe.Desktop;

namespace Tiptoe.Playtest;

/// <summary>The cost of whole frames: the step, the drawing, and the wait until the graphics card has finished.</summary>
internal sealed class FrameTiming(GameWindow window)
{
    private const int StillFrames = 21;

    public Samples Ms { get; } = new();
    public Samples DrawCalls { get; } = new();

    /// <summary>Times a game that is left to itself, as on a menu.</summary>
    public static FrameTiming Watch(Session session, GameWindow window)
    {
        var timing = new FrameTiming(window);
        for (var frame = 0; frame < StillFrames; frame++)
            timing.Draw(Samples.Time(session.Step));
        return timing;
    }

    public void Draw(double stepMs)
    {
        Ms.Add(stepMs + Samples.Time(window.Present) + Samples.Time(GameWindow.WaitForGraphicsCard));
        DrawCalls.Add(window.Renderer.DrawCalls);
    }

    public override string ToString() => $"{Ms.Median:0.0} ms (slowest {Ms.Most:0}) in {DrawCalls.Most} draw calls";
}
