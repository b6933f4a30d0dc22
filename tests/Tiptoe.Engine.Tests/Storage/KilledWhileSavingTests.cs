/*
 * Kills a process at random moments while it saves, and checks that the store is then wholly one
 * of two known contents. The test starts this same assembly as a child, whose Main alternates the
 * two contents without end. After each kill the parent compares the bytes, clears drafts and
 * reopens the store, and the next child goes on from whatever file was left. At the end both
 * contents must have been met.
 */
using System.Diagnostics;
using Tiptoe.Engine.Storage;
using Xunit.Abstractions;

namespace Tiptoe.Engine.Tests.Storage;

public sealed class KilledWhileSavingTests(ITestOutputHelper output) : IDisposable
{
    private const string SaveForever = "save-forever";

    private readonly string folder = Directory.CreateTempSubdirectory("tiptoe-").FullName;

    private string StoreFile => Path.Combine(folder, SettingsStore.FileName);

    /// <summary>
    /// The test assembly's own entry point. Started with <see cref="SaveForever"/>, it saves the two contents in turn until it is
    /// killed.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args is not [SaveForever, var path])
            return 2;

        var store = SettingsStore.Open(path);
        for (var round = 1; ; round++)
        {
            // Odd rounds write contents 1 and even rounds contents 0, so each save after the first
            // replaces the other contents.
            Fill(store, round % 2);
            store.Save();
            // From the second save on, the saves come at their steady pace.
            if (round == 2)
#pragma warning disable RS0030 // the child process tells its parent on its standard output
                Console.WriteLine(SaveForever);
#pragma warning restore RS0030
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Killed_at_a_hundred_moments_while_saving_the_store_is_always_the_old_or_the_new()
    {
        // The exact bytes of both contents are taken beforehand; saving the first also puts a
        // whole store in place for the first child.
        byte[][] contents = [Saved(StoreFile, 0), Saved(Path.Combine(folder, "second.json"), 1)];
#pragma warning disable RS0030 // a fixed seed, and no world in this process
        var random = new Random(20261229);
#pragma warning restore RS0030
        var (seen, drafts) = (new int[2], 0);

        for (var kill = 0; kill < 100; kill++)
        {
            using (var saver = StartSaver())
            {
                var moment = Stopwatch.StartNew();
#pragma warning disable RS0030 // a fixed seed, and no world in this process
                var delay = TimeSpan.FromMicroseconds(random.Next(15_000));
#pragma warning restore RS0030
                // Spins because the delays, under 15 milliseconds, are finer than a sleep can be
                // relied on to keep.
                while (moment.Elapsed < delay)
                    Thread.SpinWait(20);
                saver.Kill();
                // The child must be gone before its files are read or the next one opens them.
                saver.WaitForExit();
            }

            var bytes = File.ReadAllBytes(StoreFile);
            var which = Array.FindIndex(contents, whole => whole.AsSpan().SequenceEqual(bytes));
            Assert.True(which >= 0, $"Kill {kill} left {bytes.Length} bytes that are neither contents.");
            seen[which]++;
            foreach (var draft in Directory.GetFiles(folder, $"{SettingsStore.FileName}.*.new"))
            {
                File.Delete(draft);
                drafts++;
            }

            var reopened = SettingsStore.Open(StoreFile);
            Assert.Empty(Directory.GetFiles(folder, "*.unreadable-*"));
            // The extra one is the contents entry itself: 401 keys for the old and 601 for the
            // new.
            Assert.Equal((Size(which) + 1, which), (reopened.Keys.Count(), reopened.GetInt("contents", -1)));
            Assert.Equal(Value(which, Size(which) - 1), reopened.GetString(Key(Size(which) - 1)));
        }

        // The drafts left behind tell how many kills fell between writing the draft and its replacing the store.
        output.WriteLine($"Found {seen[0]} old, {seen[1]} new, {drafts} drafts left.");
        // A run that met only one of the contents would prove nothing about replacing, so it
        // fails.
        Assert.All(seen, count => Assert.True(count > 0, "Each contents should have been found."));
    }

    private Process StartSaver()
    {
        var self = typeof(KilledWhileSavingTests).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [self, SaveForever, StoreFile])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var saver = Process.Start(start)!;
        // Blocks until the child has saved twice, so the kill never falls in its start-up. Any
        // other line, or none once the child has ended, means failure.
        if (saver.StandardOutput.ReadLine() == SaveForever)
            return saver;

        saver.WaitForExit();
        throw new InvalidOperationException($"The saver did not start: {saver.StandardError.ReadToEnd()}");
    }

    private static byte[] Saved(string path, int which)
    {
        var store = SettingsStore.Open(path);
        Fill(store, which);
        store.Save();
        return File.ReadAllBytes(path);
    }

    /// <summary>Two contents of different sizes: the second holds half as many entries again, and every value differs.</summary>
    private static void Fill(SettingsStore store, int which)
    {
        // First, so that the entries that come and go always stand after it, in the same order.
        store.SetInt("contents", which);
        // Goes up to the larger size each time: for contents 0, entries 400 to 599 are deleted,
        // being left over from contents 1.
        for (var entry = 0; entry < Size(1); entry++)
        {
            if (entry < Size(which))
                store.SetString(Key(entry), Value(which, entry));
            else
                store.Delete(Key(entry));
        }
    }

    private static int Size(int which) => which == 0 ? 400 : 600;

    private static string Key(int entry) => $"entry-{entry:D3}";

    private static string Value(int which, int entry) => $"{(which == 0 ? "old" : "new")} {entry} {new string((char)('a' + which), 80)}";
}
