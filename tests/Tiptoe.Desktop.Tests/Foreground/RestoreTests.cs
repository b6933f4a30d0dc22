using System.Diagnostics;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Desktop.Tests;

/// <summary>
/// The game in a display of its own under a real window manager, minimised and brought back as a player does it. Window
/// managers differ in how they iconify a window and bring it back: one that speaks the desktop's common hints is asked to
/// activate it, an older one has it mapped and focused.
/// </summary>
public sealed class RestoreTests : FolderTest
{
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan AdTime = TimeSpan.FromSeconds(10);

    // Long enough for the ad of the start to be gone and the next to be loaded before the window is minimised.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(2);

    [DesktopTheory("Xvfb", "xdotool", "openbox", "twm")]
    [InlineData("openbox", new[] { "windowactivate" })]
    [InlineData("twm", new[] { "windowmap", "windowfocus" })]
    public void A_window_restored_from_minimised_shows_an_app_open_ad(string windowManager, string[] restore)
    {
        var data = Path.Combine(Folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, SettingsStore.FileName), """{ "showGDPR": 1 }""");

        using var display = Started("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"], redirect: true);
        var name = $":{display.StandardOutput.ReadLine()}";
        using var manager = Started(windowManager, SettingsOf(windowManager), name);
        using var game = Started("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tiptoe.Desktop.dll"), "--data-dir", data], name);
        try
        {
            Assert.True(WaitFor(() => AppOpenAdsShown(data) == 1 && HasReachedLobby(data), StartTime), "The lobby never came.");
            Thread.Sleep(Settling);
            var window = Xdotool(name, "search", "--onlyvisible", "--name", "^Tiptoe$").Split('\n')[0];

            Xdotool(name, "windowminimize", window);
            Thread.Sleep(Minimised);
            foreach (var step in restore)
                Xdotool(name, step, window);

            Assert.True(WaitFor(() => AppOpenAdsShown(data) == 2, AdTime), "Coming back showed no app-open ad.");
        }
        finally
        {
            foreach (var process in new[] { game, manager, display })
                process.Kill(entireProcessTree: true);
        }
    }

    /// <summary>Without settings, this window manager asks where to put each new window and waits for a click.</summary>
    private string[] SettingsOf(string windowManager)
    {
        if (windowManager != "twm")
            return [];
        var settings = Path.Combine(Folder, "twmrc");
        File.WriteAllText(settings, "RandomPlacement\nUsePPosition \"on\"\n");
        return ["-f", settings];
    }

    /// <summary>The lobby's level is the first to keep a record of itself.</summary>
    private static bool HasReachedLobby(string data) =>
        File.ReadAllText(Path.Combine(data, SettingsStore.FileName)).Contains("\"DataLevel\"");

    private static int AppOpenAdsShown(string data)
    {
        var journal = Path.Combine(data, "attribution.jsonl");
        return File.Exists(journal) ? File.ReadLines(journal).Count(line => line.Contains("\"AppOpenAds\"")) : 0;
    }

    private static bool WaitFor(Func<bool> condition, TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > longest)
                return false;
            Thread.Sleep(100);
        }

        return true;
    }

    private static Process Started(string program, string[] arguments, string? display = null, bool redirect = false)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = redirect, RedirectStandardError = true };
        if (display != null)
            start.Environment["DISPLAY"] = display;
        var process = Process.Start(start)!;
        process.BeginErrorReadLine();
        return process;
    }

    private static string Xdotool(string display, params string[] arguments)
    {
        using var process = Started("xdotool", arguments, display, redirect: true);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output.Trim();
    }
}
