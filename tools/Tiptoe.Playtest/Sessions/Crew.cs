using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Tiptoe.Playtest;

/// <summary>Shares runs out among copies of this program, because a process holds one game at a time.</summary>
internal static class Crew
{
    /// <summary>A copy takes a few seconds to warm up, which is not worth it for fewer runs.</summary>
    private const int LeastRunsPerCopy = 4;

    public static Option<int?> Jobs { get; } = Options.One<int?>("--jobs", "The processes to run at once; by default a few.");

    /// <summary>Tells a copy which share is its own, and of how many.</summary>
    public static Option<int[]> Share { get; } = new("--share") { Hidden = true, Arity = new(2, 2), AllowMultipleArgumentsPerToken = true };

    public static Tally Work(ParseResult line, List<Func<Tally>> runs)
    {
        if (line.GetValue(Share) is [var share, var shares])
            return Tally.Sum(runs.Where((_, index) => index % shares == share).Select(run => run()));

        var copies = Math.Min(line.GetValue(Jobs) ?? Math.Min(Environment.ProcessorCount / 4, runs.Count / LeastRunsPerCopy), runs.Count);
        if (copies <= 1)
            return Tally.Sum(runs.Select(run => run()));
        return Tally.Sum(Task.WhenAll(Enumerable.Range(0, copies).Select(index => RunCopy(index, copies))).Result);
    }

    private static async Task<Tally> RunCopy(int share, int shares)
    {
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        string[] arguments = [.. Environment.GetCommandLineArgs().Skip(isHosted ? 0 : 1), Share.Name, $"{share}", $"{shares}"];
        using var copy = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        Tally? tally = null;
        while (await copy.StandardOutput.ReadLineAsync() is { } text)
        {
            if (text.StartsWith('{'))
                tally = JsonSerializer.Deserialize<Tally>(text);
            else
                Console.WriteLine(text);
        }

        // A copy that ends without its verdict has crashed.
        return tally ?? new() { ["errors"] = 1 };
    }
}
