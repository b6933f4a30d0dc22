using System.CommandLine;

namespace Tiptoe.Playtest;

/// <summary>The verb "shots": photographs every screen, every level in play and every model.</summary>
internal static class ShotsVerb
{
    private static readonly Option<string> Out = new("--out") { Description = "The folder to fill.", Required = true };
    private static readonly Option<int?> Level = new("--level") { Description = "Only this level: its lobby, play, loss and win." };

    public static Command Create()
    {
        var command = new Command("shots", "Photographs the game.") { Out, Level };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        using var photographer = new Photographer(line.GetValue(Out)!);
        if (line.GetValue(Level) is { } level)
        {
            photographer.ShootLevel(level, withEndings: true);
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
