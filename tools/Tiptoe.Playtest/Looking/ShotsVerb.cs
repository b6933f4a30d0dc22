/*
 * Maps the command line onto a Photographer and reports how many pictures it took and how many
 * errors it met. Run follows one of three paths: one level, screens only, or everything. The first
 * that applies wins, so --screens has no effect beside --level, and --at does nothing without it
 * beyond having its count checked.
 */
using System.CommandLine;
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Playtest;

/// <summary>The verb "shots": photographs every screen, every level in play and every model.</summary>
internal static class ShotsVerb
{
    private static readonly Option<string> Out = new("--out") { Description = "The folder to fill.", Required = true };
    private static readonly Option<int?> Level = Options.One<int?>("--level", "Only this level: its lobby, play, loss and win.");
    private static readonly Option<int[]> Size = Options.Pair<int>("--size", "The width and height of the window.");
    private static readonly Option<float[]> At = Options.Several<float>(
        "--at", "With --level: in play only, with the player put down at each of these x z pairs, one picture a second for four seconds, and one of a loss there.");
    private static readonly Option<string[]> Screens = new("--screens")
    {
        Description = "Only the screens: all, or those whose names begin like these.",
        Arity = ArgumentArity.ZeroOrMore,
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command Create()
    {
        var command = new Command("shots", "Photographs the game.") { Out, Level, Screens, Size, At };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var size = line.GetValue(Size) is [var width, var height] ? new(width, height) : Screen.DefaultSize;
        using var photographer = new Photographer(line.GetValue(Out)!, size);
        var spots = line.GetValue(At) ?? [];
        // An odd count leaves an x without its z, so it is refused before any picture is taken.
        if (spots.Length % 2 != 0)
            return Verdict.Report(false, new { error = "--at takes x z pairs" });

        if (line.GetValue(Level) is { } level)
        {
            // Each pair is one spot at height 0. Four numbers make two spots, and with five
            // pictures for each that is ten.
            for (var i = 0; i < spots.Length; i += 2)
                photographer.ShootLevelAt(level, new(spots[i], 0f, spots[i + 1]));
            // With spots given, the usual pictures of the level are left out.
            if (spots.Length == 0)
                photographer.ShootLevel(level, withEndings: true);
        }
        else if (line.GetResult(Screens) is { Implicit: false })
        {
            // The option given without names yields an empty list, which Photographer.Wanted takes
            // to mean every screen.
            photographer.ShootScreens(line.GetValue(Screens) ?? []);
        }
        else
        {
            photographer.ShootScreens();
            photographer.ShootLevels();
            photographer.ShootModels();
        }

        return Verdict.Report(photographer.Errors == 0, new { photographer.Shots, photographer.Errors });
    }
}
