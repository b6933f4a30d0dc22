using System.CommandLine;
using System.Diagnostics;
using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>The verb "bench": times every level in play and reports the busiest.</summary>
internal static class BenchVerb
{
    private const int Crowd = 10;
    private const int BytesPerMegabyte = 1 << 20;

    private static readonly Option<bool> Window = new("--window") { Description = "Also draw, and time the frames." };
    private static readonly Option<int?> Level = new("--level") { Description = "Only this level." };

    public static Command Create()
    {
        var command = new Command("bench", "Times the game.") { Window, Level };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        using var window = line.GetValue(Window) ? new GameWindow(Screen.DefaultSize, hidden: true) : null;
        using var session = new Session(new() { SkipStartup = true, Seed = 1 });
        session.RunUntil(() => Session.State == GameState.LOBBY, seconds: 1f);

        var timings = (line.GetValue(Level) is { } only ? [only] : Levels.Numbers()).ConvertAll(level => Print(LevelTiming.Take(session, level, window)));
        var peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;

        // By now the code has been compiled for speed, as it is after a player's first minute.
        var busiest = LevelTiming.Take(session, timings.MaxBy(timing => timing.StepMs.Median)!.Level);
        var crowded = LevelTiming.Take(session, busiest.Level, crowd: Crowd);
        var figures = new Dictionary<string, double>
        {
            ["level"] = busiest.Level,
            ["stepMedianMs"] = busiest.StepMs.Median,
            ["stepP99Ms"] = busiest.StepMs.Percentile(0.99),
            ["bytesPerFrame"] = busiest.Bytes.Mean,
            ["levelLoadMs"] = timings.Max(timing => timing.LoadMs),
            ["crowdRatio"] = crowded.StepMs.Median / busiest.StepMs.Median,
        };
        if (window != null)
        {
            figures["frameMedianMs"] = timings.Max(timing => timing.FrameMs.Median);
            figures["drawCalls"] = timings.Max(timing => timing.DrawCalls.Most);
            figures["peakRssMb"] = peakRssMb;
        }

        session.PrintErrors();
        return Verdict.Report(session.Errors.Count == 0, figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)));

        LevelTiming Print(LevelTiming timing)
        {
            var drawing = window == null ? "" : $", frame {timing.FrameMs.Median:0.0} ms, {timing.DrawCalls.Most} draw calls, {window.Renderer.ResourceCount} GPU resources";
            Console.WriteLine($"level {timing.Level}: load {timing.LoadMs:0} ms, step {timing.StepMs.Median:0.000} ms, {timing.Bytes.Mean:0} bytes{drawing}");
            return timing;
        }
    }
}
