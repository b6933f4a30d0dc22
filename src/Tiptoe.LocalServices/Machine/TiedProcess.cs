using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tiptoe.LocalServices;

/// <summary>
/// Starts a helper program so that, on Linux, it dies with the game however the game ends, even by a kill that leaves the game
/// no time to stop it. It is started through setpriv, which has the kernel kill it once its parent is gone. The kernel takes
/// the parent to be the thread that started it, so every start happens on one thread that lives as long as the game. Where
/// there is no setpriv, the program is started as it is, and only the game's own end stops it.
/// </summary>
internal static class TiedProcess
{
    private static readonly string? Setpriv = OperatingSystem.IsLinux() ? FindOnPath("setpriv") : null;
    private static readonly Lazy<BlockingCollection<Action>> Starter = new(StartStarter);

    /// <summary>Starts the program. Its start info is changed to go through setpriv where that is used.</summary>
    public static Task<Process> Start(ProcessStartInfo start)
    {
        if (Setpriv == null)
            return Task.FromResult(Begin(start));

        start.Arguments = $"--pdeathsig KILL -- \"{start.FileName.Replace("\"", "\\\"", StringComparison.Ordinal)}\" {start.Arguments}";
        start.FileName = Setpriv;
        var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
        Starter.Value.Add(() =>
        {
            try
            {
                started.SetResult(Begin(start));
            }
            catch (Exception exception)
            {
                started.SetException(exception);
            }
        });
        return started.Task;
    }

    private static Process Begin(ProcessStartInfo start) =>
        Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} cannot be started");

    private static BlockingCollection<Action> StartStarter()
    {
        var starts = new BlockingCollection<Action>();
        new Thread(() =>
        {
            foreach (var start in starts.GetConsumingEnumerable())
                start();
        })
        { IsBackground = true, Name = "Starts helper programs" }.Start();
        return starts;
    }

    private static string? FindOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);
}
