/*
 * Runs MediaDecoder against shell scripts in place of ffmpeg and checks which files a decoding
 * touches, and that neither its process nor its files outlive the game. FakeFfmpeg puts the script
 * in the tools folder that the decoder is given, so it has to run before DecodeVideo. WaitFor then
 * steps the game until a result or a file appears. The last test starts a second process, which
 * StartupHook turns into a decoding game, and kills it.
 */
using System.Diagnostics;
using System.Globalization;
using Tiptoe.Game.Services;
using Tiptoe.LocalServices;

namespace Tiptoe.Game.Tests.Services;

public sealed class VideoTests : GameTest
{
    /// <summary>
    /// One frame of 256 by 144 pixels at four bytes each, 147,456 bytes. The script writes twice
    /// that, hence the two frames expected.
    /// </summary>
    private const int FrameBytes = 256 * 144 * 4;

    private string Tools => Path.Combine(Folder, "tools");
    private string WorkFolder => Path.Combine(Folder, MediaDecoder.WorkFolderName);

    [Fact]
    public void A_video_is_decoded_through_files_in_the_data_folder_only_which_are_gone_once_it_is_done()
    {
        if (OperatingSystem.IsWindows())
            return;

        // A stand-in for ffmpeg that tells its arguments and writes two frames to its output.
        FakeFfmpeg($"""printf '%s\n' "$@" > "{Folder}/arguments"; for a; do case "$a" in *.rgba) out="$a";; esac; done; head -c {2 * FrameBytes} /dev/zero > "$out" """);
        Launch();
        using var decoder = new MediaDecoder(World, Tools);
        var (clip, isDone) = ((VideoClip?)null, false);

        decoder.DecodeVideo([1, 2, 3], decoded => (clip, isDone) = (decoded, true));
        WaitFor(() => isDone);

        var paths = File.ReadAllLines(Path.Combine(Folder, "arguments")).Where(argument => argument.StartsWith('/'));
        // Needed because Assert.All passes on an empty sequence.
        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.StartsWith(WorkFolder, path));
        Assert.Equal(2, clip!.Frames.Count);
        Assert.Empty(Directory.GetFileSystemEntries(WorkFolder));
    }

    [Fact]
    public void A_run_that_ends_while_a_video_is_decoded_stops_it_and_leaves_no_files()
    {
        if (OperatingSystem.IsWindows())
            return;

        // With exec the sleep takes over the shell's process, so stopping the process that the
        // decoder started leaves no child behind.
        FakeFfmpeg("exec sleep 60");
        Directory.CreateDirectory(Path.Combine(WorkFolder, "left-by-a-killed-run"));
        Launch();
        var decoder = new MediaDecoder(World, Tools);
        // The constructor alone clears what a killed run left, before a video is asked for.
        Assert.False(Directory.Exists(WorkFolder));

        decoder.DecodeVideo([1, 2, 3], _ => { });
        // A file in the work folder shows that the decoding is under way, so Dispose interrupts it
        // in the middle.
        WaitFor(() => Directory.Exists(WorkFolder) && Directory.GetFiles(WorkFolder, "*", SearchOption.AllDirectories).Length > 0);
        var clock = Stopwatch.StartNew();
        decoder.Dispose();

        // The script would sleep for 60 seconds, so a quick end means that Dispose stopped it
        // instead of waiting.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"Ending took {clock.Elapsed.TotalSeconds:F1} s.");
        Assert.False(Directory.Exists(WorkFolder));
    }

    [KillFact]
    public void A_decoding_dies_with_a_game_that_is_killed_outright()
    {
        FakeFfmpeg($"echo $$ > \"{Folder}/ffmpeg.pid\"; exec sleep 60");
        // The test assembly serves as both program and startup hook. The runtime calls
        // StartupHook.Initialize before Main, and with the folder variable set that call does not
        // return.
        var game = typeof(StartupHook).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", ["exec", game]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DOTNET_STARTUP_HOOKS"] = game;
        start.Environment[StartupHook.FolderVariable] = Folder;
        using var running = Process.Start(start)!;
        var pidFile = Path.Combine(Folder, "ffmpeg.pid");
        // The closing newline shows that the whole number is written; a file that merely exists
        // may still be empty.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(pidFile) && File.ReadAllText(pidFile).EndsWith('\n'), TimeSpan.FromSeconds(20)));
        using var ffmpeg = Process.GetProcessById(int.Parse(File.ReadAllText(pidFile), CultureInfo.InvariantCulture));
        try
        {
            running.Kill();
            Assert.True(ffmpeg.WaitForExit(TimeSpan.FromSeconds(5)), "ffmpeg outlived the game that started it.");
        }
        finally
        {
            // Also runs after a success, where killing a process that has exited does nothing.
            ffmpeg.Kill();
        }
    }

    /// <summary>Steps the game until a condition holds, for as long as ffmpeg may take in real time.</summary>
    private void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"Waited in vain.\n{Output}");
            Thread.Sleep(10);
            Step();
        }
    }

    private void FakeFfmpeg(string script)
    {
        Directory.CreateDirectory(Tools);
        var file = Path.Combine(Tools, "ffmpeg");
        File.WriteAllText(file, $"#!/bin/sh\n{script}\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private sealed class KillFactAttribute : FactAttribute
    {
        /// <summary>
        /// Setting Skip has the test reported as skipped, unlike the early returns above, which
        /// count as passed.
        /// </summary>
        public KillFactAttribute()
        {
            var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            if (!OperatingSystem.IsLinux() || !folders.Any(folder => File.Exists(Path.Combine(folder, "setpriv"))))
                Skip = "Only Linux with setpriv ties a helper program to the game's life.";
        }
    }
}
