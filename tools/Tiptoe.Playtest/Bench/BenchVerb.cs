/*
 * Measures load, step and drawing times and hands the worst figures to Verdict. Run times the
 * levels first, through TimeLevels, which plays them all in one session; the screens follow, each
 * in a session of its own. All of them write into the one figures dictionary. Without a window
 * nothing is drawn, and the frame figures are left out.
 */
using System.CommandLine;
using System.Diagnostics;
using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>The verb "bench": times every level and, with a window, every screen, and reports the worst.</summary>
internal static class BenchVerb
{
    private const int Crowd = 10;
    private const int BytesPerMegabyte = 1 << 20;

    private static readonly Option<bool> Window = Options.One<bool>("--window", "Also draw, and time the frames.");
    private static readonly Option<int?> Level = Options.One<int?>("--level", "Only this level.");

    public static Command Create()
    {
        var command = new Command("bench", "Times the game.") { Window, Level };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        using var window = line.GetValue(Window) ? new GameWindow(Screen.DefaultSize, hidden: true) : null;
        var figures = new Dictionary<string, double>();
        var passed = TimeLevels(line.GetValue(Level), window, figures);
        // Asking for a single level leaves the screens out, even with a window.
        if (window != null && line.GetValue(Level) == null)
            Report(figures, "screenMedianMs", [.. ScreenSittings.All.Select(screen => TimeScreen(screen, window))]);
        return Verdict.Report(passed, figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)));
    }

    /// <summary>
    /// Goes through the levels twice: the first pass gives load and frame times, the second picks
    /// the busiest level by its median step. The result depends on the session's errors alone, not
    /// on how slow anything was.
    /// </summary>
    private static bool TimeLevels(int? only, GameWindow? window, Dictionary<string, double> figures)
    {
        using var session = new Session(new() { SkipStartup = true, Seed = 1 });
        session.RunUntil(() => Session.State == GameState.LOBBY, seconds: 1f);
        var timings = (only == null ? Levels.Numbers() : [only.Value]).ConvertAll(level => TimeLevel(session, level, window));
        // Read before the later passes, so that their memory use does not count towards the peak.
        var peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;

        // By now the code has been compiled for speed, as it is after a player's first minute.
        var warm = timings.ConvertAll(timing => LevelTiming.Take(session, timing.Level));
        // The busiest level is measured afresh, and this measurement, not the one that picked it,
        // supplies the step figures.
        var busiest = LevelTiming.Take(session, warm.MaxBy(timing => timing.StepMs.Median)!.Level);
        var crowded = LevelTiming.Take(session, busiest.Level, crowd: Crowd);
        figures["level"] = busiest.Level;
        figures["stepMedianMs"] = busiest.StepMs.Median;
        figures["stepP99Ms"] = busiest.StepMs.Percentile(0.99);
        figures["bytesPerFrame"] = busiest.Bytes.Mean;
        figures["levelLoadMs"] = timings.Max(timing => timing.LoadMs);
        // How many times longer a step takes with the crowd: 2 ms against 0.5 ms gives 4.
        figures["crowdRatio"] = crowded.StepMs.Median / busiest.StepMs.Median;
        if (window != null)
        {
            figures["peakRssMb"] = peakRssMb;
            // The frame timings can be relied on here because the first pass was given the same
            // window.
            Report(figures, "frameMedianMs", timings.ConvertAll(timing => timing.InPlay!));
            Report(figures, "lobbyMedianMs", timings.ConvertAll(timing => timing.InLobby!));
        }

        session.PrintErrors();
        return session.Errors.Count == 0;
    }

    private static LevelTiming TimeLevel(Session session, int level, GameWindow? window)
    {
        var timing = LevelTiming.Take(session, level, window);
        Console.WriteLine($"level {level}: load {timing.LoadMs:0} ms, step {timing.StepMs.Median:0.000} ms, {timing.Bytes.Mean:0} bytes");
        if (window != null)
            Console.WriteLine($"  lobby {timing.InLobby}; play {timing.InPlay}; {window.Renderer.ResourceCount} GPU resources");
        return timing;
    }

    private static FrameTiming TimeScreen(Sitting screen, GameWindow window)
    {
        // Disposed at the end of each screen, so no session is carried over to the next.
        using var session = screen.Stage(Screen.DefaultSize);
        var timing = FrameTiming.Watch(session, window);
        Console.WriteLine($"{screen.Name}: {timing}");
        return timing;
    }

    /// <summary>Records the worst of a kind of frame.</summary>
    private static void Report(Dictionary<string, double> figures, string name, List<FrameTiming> timings)
    {
        figures[name] = timings.Max(timing => timing.Ms.Median);
        // Shared by every kind of frame, so the highest count so far is kept, while the named
        // figure is simply set.
        figures["drawCalls"] = Math.Max(figures.GetValueOrDefault("drawCalls"), timings.Max(timing => timing.DrawCalls.Most));
    }
}
