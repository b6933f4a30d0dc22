/*
 * Turns the command line into a list of independent runs, plays them and reports one verdict. Run
 * pairs each start with each seed and hands the resulting Play calls to Crew.Work, whose combined
 * tally decides the outcome. ListStarts finds the level and quest slots asked for, and Play opens
 * a session of its own for each run, so no run depends on the save of another.
 */
using System.CommandLine;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>The verb "play": the autopilot plays levels from the launch to the collected gold, one line for each.</summary>
internal static class PlayVerb
{
    private static readonly Option<int[]> Level = Options.Several<int>("--level", "The levels to play; by default all.");
    private static readonly Option<string[]> Quest = Options.Several<string>("--quest", "Quests, by slot or name; by default all.");
    private static readonly Option<int[]> Seed = Options.Several<int>("--seed", "The seeds to play each with.", 1);
    private static readonly Option<int?> Through = Options.One<int?>("--through", "One run from an empty save through this display level.");
    private static readonly Option<int?> Display = Options.One<int?>("--as", "The display level, as when a level comes round again.");
    private static readonly Option<bool> Straight = Options.One<bool>("--straight", "Take the shortest way once, ignoring danger.");
    private static readonly Option<bool> Trace = Options.One<bool>("--trace", "Tell twice a second where everyone is.");

    public static Command Create()
    {
        var command = new Command("play", "Lets the autopilot play.")
        {
            Level, Quest, Seed, Through, Display, Straight, Trace, Crew.Jobs, Crew.Share,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        // A null start stands for an empty save. With --through it is the only one, so --level,
        // --quest and --as have no effect, though each seed still gets its own run.
        var starts = line.GetValue(Through) == null ? ListStarts(line) : [null];
        var runs = (from start in starts from seed in line.GetValue(Seed)! select (Func<Tally>)(() => Play(line, start, seed))).ToList();
        var tally = Crew.Work(line, runs);
        // A filter that matches nothing gives no runs, and that must not pass as a success.
        return Verdict.Report(tally["runs"] > 0 && tally["won"] == tally["runs"] && tally["errors"] == 0, tally);
    }

    private static List<(int Level, int Slot)?> ListStarts(ParseResult line)
    {
        // The list has to be filled before this session closes, which the collection expression
        // does; a query handed back lazily would run after the disposal.
        using var session = new Session(new());
        var asked = line.GetValue(Quest) ?? [];
        // A quest is matched by its slot, counted from 0, or by its name in any case. A level with
        // three quests and no filter gives three starts, and with two seeds six runs.
        return
        [
            .. from level in line.GetValue(Level) is { Length: > 0 } given ? [.. given] : Levels.Numbers()
               let quests = Levels.QuestsOf(level)
               from slot in Enumerable.Range(0, quests.Count)
               where asked is [] || asked.Contains($"{slot}") || asked.Contains($"{quests[slot]}", StringComparer.OrdinalIgnoreCase)
               select (level, slot),
        ];
    }

    private static Tally Play(ParseResult line, (int Level, int Slot)? start, int seed)
    {
        // Without a start the pattern fails and the session gets no save to prepare.
        using var session = new Session(new() { Seed = seed }, start is not var (level, slot) ? null : save =>
        {
            Session.StartAt(save, level, line.GetValue(Display) ?? level);
            save.SetInt(PlayerDataManager.LastQuestKey, slot);
        });
        var playthrough = new Playthrough(session, line.GetValue(Straight)) { Trace = line.GetValue(Trace) ? Console.WriteLine : null };
        var (runs, won) = (0, 0);
        // Goes on only while every level so far was won, as the next one builds on the same save.
        // A loss on the fourth level of --through 10 leaves 4 runs and 3 won, which fails the
        // verdict.
        for (; won == runs && runs < (line.GetValue(Through) ?? 1); runs++)
        {
            var report = playthrough.PlayLevel();
            Console.WriteLine($"seed {seed,2} {report}");
            won += report.IsWon ? 1 : 0;
        }

        session.PrintErrors();
        return new() { ["runs"] = runs, ["won"] = won, ["errors"] = session.Errors.Count };
    }
}
