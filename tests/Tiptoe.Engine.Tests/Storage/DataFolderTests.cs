/*
 * Checks that a data folder has one holder at a time, that files are replaced whole, and that a
 * settings file that is no ordinary file is neither read nor replaced. The tests work on real
 * files in the inherited folder and look at what is on disk afterwards.
 */
using System.Diagnostics;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Engine.Tests.Storage;

public sealed class DataFolderTests : EngineTest
{
    private string StoreFile => Path.Combine(Folder, SettingsStore.FileName);

    [Fact]
    public void A_world_holds_its_folder_until_it_ends_and_clears_the_drafts_that_a_killed_run_left()
    {
        // Named as a draft of the store, so the world should delete it on opening the folder.
        File.WriteAllText($"{StoreFile}.x1y2z3.new", "{ \"gold\": 1 }");

        using (new World(new() { DataFolder = Folder }))
        {
            var refused = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(Folder));
            Assert.Equal(Folder, refused.Folder);
            Assert.Empty(Directory.GetFiles(Folder, "*.new"));
        }

        // Succeeds only because disposing of the world gave the lock back.
        using var taken = DataFolderLock.Take(Folder);
        Assert.True(taken.IsHeld);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_held_and_does_not_stop_the_run()
    {
        var blocked = Path.Combine(Folder, "saves");
        File.WriteAllText(blocked, "a file where the folder should be");

        using var taken = DataFolderLock.Take(blocked);

        Assert.False(taken.IsHeld);
    }

    [Fact]
    public void Two_writers_of_one_file_never_leave_it_torn_nor_leave_drafts()
    {
        // The lengths differ too, so a short write over a long one would show as a leftover tail.
        byte[][] contents = [[.. Enumerable.Repeat((byte)'a', 300_000)], [.. Enumerable.Repeat((byte)'b', 200_000)]];

        Parallel.For(0, 2, which =>
        {
            for (var round = 0; round < 100; round++)
                AtomicFile.Write(StoreFile, contents[which]);
        });

        var bytes = File.ReadAllBytes(StoreFile);
        Assert.Contains(contents, whole => whole.AsSpan().SequenceEqual(bytes));
        Assert.Equal([StoreFile], Directory.GetFiles(Folder));
    }

    public static TheoryData<string> NotRegular => ["pipe", "endless device", "too large"];

    [Theory]
    [MemberData(nameof(NotRegular))]
    public async Task A_store_file_that_is_not_a_bounded_regular_file_is_not_read_and_is_left_alone(string kind)
    {
        if (!OperatingSystem.IsLinux())
            return;

        switch (kind)
        {
            // Opening a pipe to read waits until someone writes, and /dev/zero never ends; the
            // large file is 17 MiB, set by length without writing its contents.
            case "pipe": Process.Start("mkfifo", [StoreFile]).WaitForExit(); break;
            case "endless device": File.CreateSymbolicLink(StoreFile, "/dev/zero"); break;
            default:
                using (var large = new FileStream(StoreFile, FileMode.CreateNew))
                    large.SetLength(17 << 20);
                break;
        }

        var output = new StringWriter();
        // Run apart, so that a read that blocks or never ends fails the wait of ten seconds in
        // place of hanging the test.
        var opening = Task.Run(() =>
        {
            using var world = new World(new() { DataFolder = Folder, ErrorOutput = output });
            world.Settings.SetInt("gold", 12);
            world.Step(Frame);
        });

        await opening.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Contains("cannot be read, so this run's progress will not be saved", Assert.Single(output.ToString().Trim().Split('\n')));
        // The link must still be a link, as replacing the store would have put a plain file there.
        Assert.Equal(kind == "endless device", new FileInfo(StoreFile).LinkTarget != null);
        Assert.Empty(Directory.GetFiles(Folder, "*.unreadable-*"));
    }
}
