using System.Diagnostics;

namespace Tiptoe.Desktop.Tests;

/// <summary>Runs the game or Playtest as a process of its own, since a window belongs to its process's main thread.</summary>
internal static class Launcher
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(2);

    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool HasXvfb => IsInstalled("xvfb-run");

    public static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Runs a program of the build to its end, or for two minutes at most, when it is ended and -1 is its exit code.</summary>
    /// <param name="screen">Options for a virtual display of its own, which is then used even where there is a real one.</param>
    /// <param name="folder">Where the program's files are; by default the tests' own build.</param>
    public static (int ExitCode, string Errors) Run(
        string program, string[] arguments, bool withDisplay = true, string? screen = null,
        IReadOnlyDictionary<string, string>? environment = null, string? folder = null)
    {
        string[] display = screen != null ? ["xvfb-run", "-a", "-s", screen] : withDisplay && !HasDisplay ? ["xvfb-run", "-a"] : [];
        var file = Path.Combine(folder ?? AppContext.BaseDirectory, $"{program}.dll");
        string[] command = [.. display, "dotnet", file, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true, RedirectStandardOutput = true };
        if (!withDisplay)
            start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        using var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(LongestRun))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, errors.Result);
        }

        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }
}
