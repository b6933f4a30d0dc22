/*
 * Hands the command line to the chosen verb and returns its exit code, or a failed verdict if an
 * asset is broken.
 */
using System.CommandLine;
using Tiptoe.Playtest;

var root = new RootCommand("Plays, checks, photographs and times Tiptoe.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    LookVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
};

try
{
    // The default handler would catch the AssetException before the catch below could.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (AssetException broken)
{
#pragma warning disable RS0030 // reports to the terminal
    Console.WriteLine(broken.Message);
#pragma warning restore RS0030
    return Verdict.Report(passed: false, new { Problems = 1, Errors = 1 });
}
