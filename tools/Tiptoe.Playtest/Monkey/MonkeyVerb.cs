/*
 * Turns each seed into one Romp and judges the sum of their tallies. Run hands the seeds to Crew
 * as functions, which are called in this process or in copies of it, and a single error or stuck
 * game makes the exit code 1.
 */
using System.CommandLine;

namespace Tiptoe.Playtest;

/// <summary>The verb "monkey": random sticks, taps, pauses and quits, which must never raise an error or leave the game stuck.</summary>
internal static class MonkeyVerb
{
    private static readonly Option<int[]> Seed = Options.Several("--seed", "The seeds to run.", 1);
    private static readonly Option<float> Minutes = Options.One("--minutes", "Of game time.", 5f);
    private static readonly Option<string> DataFolder = Options.One<string>("--data-dir", "A data folder to go on from, and to keep.");

    public static Command Create()
    {
        var command = new Command("monkey", "Uses the controls at random.") { Seed, Minutes, DataFolder, Crew.Jobs, Crew.Share };
        command.Validators.Add(line =>
        {
            // Several seeds would play on from each other's saves, or write to one folder from
            // several processes at once.
            if (line.GetValue(DataFolder) != null && line.GetValue(Seed) is { Length: > 1 })
                line.AddError("A data folder serves one seed at a time.");
        });
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var tally = Crew.Work(line, [.. line.GetValue(Seed)!.Select(seed => (Func<Tally>)(() => Romp(line, seed)))]);
        return Verdict.Report(tally["errors"] + tally["stuck"] == 0, tally);
    }

    private static Tally Romp(ParseResult line, int seed)
    {
        // Deleted when the run ends, whereas a folder named on the command line stays.
        using var temporary = new TemporaryFolder();
        return new Romp(seed, line.GetValue(DataFolder) ?? temporary.Path).Run(line.GetValue(Minutes));
    }
}
