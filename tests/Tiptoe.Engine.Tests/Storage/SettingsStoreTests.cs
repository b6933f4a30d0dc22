/*
 * Checks what the settings store writes, reads back and rescues: kinds of values, damaged files,
 * entries of the wrong kind and failed writes. Tests either set values through a world and step
 * it, or lay a file down by hand and open it. Those on damaged or mistyped data look for the old
 * text in a file beside the store.
 */
using Tiptoe.Engine.Storage;

namespace Tiptoe.Engine.Tests.Storage;

public sealed class SettingsStoreTests : EngineTest
{
    private string StoreFile => Path.Combine(Folder, "saves", "settings.json");

    [Fact]
    public void Changes_are_on_disk_by_the_end_of_the_frame_and_a_wrong_kind_reads_as_missing()
    {
        using var world = new World(new() { DataFolder = Path.GetDirectoryName(StoreFile) });
        world.Settings.SetInt("gold", 12);
        world.Settings.SetFloat("ratio", 0.25f);
        world.Settings.SetString("name", "Zoë \"Z\"");
        world.Step(Frame);

        // The world is still open here, so it was the step that wrote the file and not the
        // closing.
        var reopened = SettingsStore.Open(StoreFile);

        Assert.Equal((12, 0.25f, "Zoë \"Z\""), (reopened.GetInt("gold"), reopened.GetFloat("ratio"), reopened.GetString("name")));
        Assert.Equal((7, 7, "none"), (reopened.GetInt("name", 7), reopened.GetInt("ratio", 7), reopened.GetString("gold", "none")));
    }

    [Fact]
    public void An_integer_replaces_an_equal_decimal()
    {
        World.Settings.SetFloat("gold", 12f);
        // This call must not be skipped because the numbers are equal; the kind changes as well.
        World.Settings.SetInt("gold", 12);

        Assert.Equal(12, World.Settings.GetInt("gold"));
    }

    [Fact]
    public void A_decimal_too_large_to_hold_reads_as_missing()
    {
        var file = Path.Combine(Folder, "settings.json");
        File.WriteAllText(file, """{ "ratio": 1e99 }""");

        // 1e99 is beyond the largest float, about 3.4e38, so the fallback is returned and not
        // infinity.
        Assert.Equal(7f, SettingsStore.Open(file).GetFloat("ratio", 7f));
    }

    /// <summary>
    /// A number cut off at the end of the file might have gone on, so the 12 in the second case is
    /// not kept, while in the first the comma closes it. A lone surrogate spoils just the entry
    /// that holds it, be it in the key or the value.
    /// </summary>
    [Theory]
    [InlineData("""{ "gold": 12, "name": "Zo""", 12)]
    [InlineData("""{ "gold": 12""", 0)]
    [InlineData("""{ "name": "Zo\ud800", "gold": 12 }""", 12)]
    [InlineData("""{ "\udc00": 1, "gold": 12 }""", 12)]
    [InlineData("[1, 2]", 0)]
    [InlineData("", 0)]
    public void A_damaged_file_is_set_aside_and_its_whole_entries_are_kept(string contents, int gold)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StoreFile)!);
        File.WriteAllText(StoreFile, contents);

        SettingsStore.Open(StoreFile).Save();

        Assert.Equal(gold, SettingsStore.Open(StoreFile).GetInt("gold"));
        Assert.Equal(contents, File.ReadAllText($"{StoreFile}.unreadable-1"));
    }

    /// <summary>
    /// Text is set aside without its quotes and a list without its spaces; the other values keep
    /// their spelling, even a number too large for an integer.
    /// </summary>
    [Theory]
    [InlineData("\"not a number\"", "not a number")]
    [InlineData("2.5", "2.5")]
    [InlineData("1e308", "1e308")]
    [InlineData("99999999999999999999", "99999999999999999999")]
    [InlineData("[1, 2]", "[1,2]")]
    [InlineData("true", "true")]
    public void A_number_of_the_wrong_kind_is_kept_aside_and_reported_once_before_it_is_written_anew(string stored, string kept)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StoreFile)!);
        File.WriteAllText(StoreFile, $$"""{ "GOLD": {{stored}}, "name": 12 }""");
        var output = new StringWriter();
        using var world = new World(new() { DataFolder = Path.GetDirectoryName(StoreFile), ErrorOutput = output });

        // Read twice, to show that the second miss adds no second report.
        var read = (world.Settings.GetInt("GOLD", 7), world.Settings.GetInt("GOLD", 7));
        world.Settings.SetInt("GOLD", 3);
        world.Step(Frame);

        Assert.Equal((7, 7), read);
        Assert.Equal(kept, File.ReadAllText($"{StoreFile}.GOLD.unreadable-1"));
        Assert.Single(output.ToString().Split('\n'), line => line.Contains("\"GOLD\" is not a whole number") &&
            line.EndsWith("it is set aside as settings.json.GOLD.unreadable-1.", StringComparison.Ordinal));
        // Reopening finds 3 and sets nothing more aside, so one GOLD file remains.
        Assert.Equal((3, 1), (SettingsStore.Open(StoreFile).GetInt("GOLD"), Directory.GetFiles(Folder, "*GOLD*", SearchOption.AllDirectories).Length));
        Assert.Equal(("", "12"), (world.Settings.GetString("name"), File.ReadAllText($"{StoreFile}.name.unreadable-1")));
    }

    [Fact]
    public void A_sound_file_with_an_empty_entry_is_kept_as_it_is()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StoreFile)!);
        // A null is sound JSON, so the file is not treated as damaged.
        File.WriteAllText(StoreFile, """{ "name": null, "gold": 12 }""");

        Assert.Equal(12, SettingsStore.Open(StoreFile).GetInt("gold"));
        Assert.False(File.Exists($"{StoreFile}.unreadable-1"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        var folder = Path.GetDirectoryName(StoreFile)!;
        File.WriteAllText(folder, "a file where the folder should be");
        var output = new StringWriter();
        using var world = new World(new() { DataFolder = folder, ErrorOutput = output });
        world.Settings.SetInt("gold", 12);

        Run(world, frames: 300);
        // With the obstacle gone, the value still waiting is written without being set again.
        File.Delete(folder);
        Run(world, frames: 300);

        Assert.Single(output.ToString().Split('\n'), line => line.Contains("cannot be written"));
        Assert.Equal(12, SettingsStore.Open(StoreFile).GetInt("gold"));
    }

    private static void Run(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step(Frame);
    }
}
