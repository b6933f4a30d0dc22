/*
 * Checks how the game ends when it cannot go on, and how the window's state becomes background and
 * foreground events. The first two tests run the real game through Launcher on a data folder of
 * their own and compare its exit code and its single line of error. The last needs no window: it
 * feeds states straight to a ForegroundWatch and records what the world raises.
 */
using System.Diagnostics;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Desktop.Tests;

public sealed class RunTests : FolderTest
{
    private string DataFolder => Path.Combine(Folder, "data");

    [WindowFact]
    public void A_second_copy_on_the_same_data_folder_says_so_in_one_line_and_changes_nothing()
    {
        // The folder holds settings before the game starts, so that a rewrite by the second copy
        // would show in the snapshot.
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, SettingsStore.FileName), """{ "GOLD": 700 }""");

        // This process stands in for the copy that is already running.
        using (DataFolderLock.Take(DataFolder))
        {
            // Taken under the lock, so anything that taking the lock writes is already counted.
            var before = Snapshot();
            var (exitCode, errors) = Launcher.Run("Tiptoe.Desktop", ["--data-dir", DataFolder]);

            Assert.Equal(1, exitCode);
            Assert.Equal(
                $"Tiptoe is already running on {DataFolder}: only one copy can use a data folder at a time.", errors.Trim());
            Assert.Equal(before, Snapshot());
        }
    }

    [WindowFact]
    public void A_broken_asset_met_after_boot_ends_the_game_with_its_file_and_line()
    {
        // The game runs from a copy with its assets beside it, so they can be broken without
        // touching those that other tests read.
        var build = Path.Combine(Folder, "build");
        CopyFolder(AppContext.BaseDirectory, build);
        CopyFolder(AssetLibrary.FindDefaultFolder(), Path.Combine(Folder, "assets"));
        (string File, string Line, string Broken, string Expected)[] breakages =
        [
            ("levels/Level1.yaml", "mapSize: 50", "mapSize: fifty", "levels/Level1.yaml:3: expected a number, not 'fifty'"),
            ("templates/characters/grandma.yaml", "name: Grandma", "name: [Grandma", "templates/characters/grandma.yaml:2: not valid YAML"),
            ("levels/Level1.yaml", "mapCenter: [-2, -5]", "mapCenter: [-2,\n-5]", "levels/Level1.yaml:3: not valid YAML: found '-' at line 4, column 1"),
            ("levels/Level1.yaml", "extends:", $"{AliasesWithoutBound()}\nextends:", "levels/Level1.yaml:8: the aliases make the file stand for more than"),
        ];

        foreach (var (file, line, broken, expected) in breakages)
        {
            var asset = Path.Combine(Folder, "assets", file);
            var original = File.ReadAllText(asset);
            // The text to replace must occur in the asset as it stands. Otherwise the file stays
            // whole and the run does not end with the expected error.
            File.WriteAllText(asset, original.Replace(line, broken));
            Directory.CreateDirectory(DataFolder);
            // Written anew in each round, because the folder is deleted at the end of the last one
            // and nothing saved by one run may reach the next.
            File.WriteAllText(Path.Combine(DataFolder, SettingsStore.FileName), """{ "showGDPR": 1 }""");

            var clock = Stopwatch.StartNew();
            var (exitCode, errors) = Launcher.Run("Tiptoe.Desktop", ["--data-dir", DataFolder], folder: build);

            Assert.Equal(1, exitCode);
            Assert.StartsWith($"Tiptoe cannot go on: {expected}", errors.Trim());
            Assert.DoesNotContain('\n', errors.Trim());
            // Ten lists of nine aliases stand for 9^10, about 3.5 billion values, so a reader that
            // expanded them all would overrun this limit.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"It took {clock.Elapsed.TotalSeconds:F1} s to end.");
            // Several breakages use the same level, so each must start from the whole file.
            File.WriteAllText(asset, original);
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    [Fact]
    public void Minimising_or_leaving_the_window_is_the_background_and_coming_back_is_the_foreground()
    {
        using var world = new World(new());
        var raised = new List<bool>();
        world.Backgrounded.Add(null, raised.Add);
        var watch = new ForegroundWatch(world);

        (bool Minimized, bool Focused)[] states = [(false, true), (true, false), (true, false), (false, true), (false, false), (false, true)];
        foreach (var (isMinimized, isFocused) in states)
            watch.Follow(isMinimized, isFocused);

        // Only changes are raised, and the watch starts in the foreground: the first state raises
        // nothing, the second true, its repeat nothing, then false, true and false. Loss of focus
        // alone is enough for the background.
        Assert.Equal([true, false, true, false], raised);
    }

    /// <summary>Ten lines that stand for billions of values: each list holds nine aliases of the one before.</summary>
    private static string AliasesWithoutBound() => string.Join('\n', Enumerable.Range(0, 10).Select(i => i == 0
        ? "list0: &list0 [1, 2, 3, 4, 5, 6, 7, 8, 9]"
        : $"list{i}: &list{i} [{string.Join(", ", Enumerable.Repeat($"*list{i - 1}", 9))}]"));

    /// <summary>
    /// Maps each file's name to its size and time of last write, so a file added, removed or
    /// rewritten makes two snapshots differ. Subfolders are not looked into.
    /// </summary>
    private Dictionary<string, (long, DateTime)> Snapshot() => Directory.GetFiles(DataFolder)
        .ToDictionary(file => Path.GetFileName(file), file => (new FileInfo(file).Length, File.GetLastWriteTimeUtc(file)));

    /// <summary>
    /// Copies files with their relative paths; empty folders are left out. File.Copy throws if the
    /// target exists, so the target must not hold the same files already.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
