/*
 * Runs the inspector over the assets and all levels, or only over the levels given by "--level",
 * then prints the problems and returns the verdict on whether there were none. Leftover templates
 * and components are printed for information and do not count as problems.
 */
using System.CommandLine;

namespace Tiptoe.Playtest;

/// <summary>The verb "check": proves the assets and the levels without playing, one line for each problem.</summary>
internal static class CheckVerb
{
    private static readonly Option<int[]> Level = Options.Several<int>("--level", "Check only these levels.");

    public static Command Create()
    {
        var command = new Command("check", "Loads every asset and checks the tables and the levels.") { Level };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var inspector = new Inspector(new());
        var isWhole = line.GetValue(Level) is not { Length: > 0 };
        var levels = isWhole ? PrintLeftoversAndListLevels() : [.. line.GetValue(Level)!];
        // The assets go first because the inspector remembers their faults and leaves them out of
        // each level's problems.
        List<string> problems = [.. isWhole ? inspector.CheckAssets() : [], .. levels.SelectMany(inspector.CheckLevel)];
        problems.ForEach(Console.WriteLine);
        return Verdict.Report(problems.Count == 0, new { Levels = levels.Count, Problems = problems.Count });
    }

    private static List<int> PrintLeftoversAndListLevels()
    {
        // The leftovers get a fresh session, closed before the checks begin, because templates
        // loaded by a check would pass for reached ones.
        using var session = new Session(new() { SkipStartup = true });
        var leftovers = Leftovers.Find(session.Host.World.Assets);
        Console.WriteLine($"Templates that no scene reaches: {string.Join(", ", leftovers.Templates)}");
        Console.WriteLine($"Components that no scene reaches: {string.Join(", ", leftovers.Components)}");
        return Levels.Numbers();
    }
}
