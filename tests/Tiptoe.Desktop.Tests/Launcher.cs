using System.Diagnostics;

namespace Tiptoe.Desktop.Tests;

/// <summary>Runs the game or Playtest as a process of its own, since a window belongs to its process's main thread.</summary>
internal static class Launcher
{
    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool HasXvfb =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "xvfb-run")));

    public static (int ExitCode, string Errors) Run(string program, string[] arguments, bool withDisplay = true)
    {
        string[] display = withDisplay && !HasDisplay ? ["xvfb-run", "-a"] : [];
        string[] command = [.. display, "dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true, RedirectStandardOutput = true };
        if (!withDisplay)
            start.Environment.Remove("DISPLAY");

        using var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
