/*
 * Starts the game or Playtest as a process and judges it from outside, by the pixels of a picture
 * or by exit code and error text. The picture tests go through Look, which has Playtest write a
 * photo into the test's folder and decodes it. The tests of failure start the game itself on a
 * display that is absent or lacks the needed OpenGL.
 */
using SkiaSharp;

namespace Tiptoe.Desktop.Tests.Rendering;

public sealed class WindowTests : FolderTest
{
    private string Photo => Path.Combine(Folder, "photo.png");

    [WindowFact]
    public void The_first_level_is_drawn_with_the_nursery_at_the_bottom_left_and_the_lawn_round_it()
    {
        using var photo = Look("levels/Level1", "--at", "6", "6", "--pitch", "90", "--distance", "50", "--size", "600", "600");

        // Straight down from 50 m, a metre is 10.4 pixels.
        Assert.True(photo.GetPixel(222, 395) is { Red: > 220, Green: > 170, Blue: < 110 }, "the nursery's yellow rug");
        // Counted from the picture's centre at (300, 300), this pixel lies 62 / 10.4 = 6.0 m to
        // the left and 108 / 10.4 = 10.4 m up.
        Assert.True(photo.GetPixel(238, 192) is { Red: < 90, Green: > 120, Blue: > 120 }, "the living room's teal sofa");
        Assert.True(photo.GetPixel(40, 300) is var lawn && lawn.Green > lawn.Red && lawn.Green > lawn.Blue, "the lawn");
    }

    [WindowFact]
    public void The_showroom_is_drawn_with_its_widgets_over_the_room()
    {
        using var photo = Look("scenes/Showroom", "--at", "0", "0");

        Assert.True(photo.GetPixel(640, 340) is { Red: > 200, Green: < 140, Blue: < 140 }, "the coral sofa");
        Assert.True(photo.GetPixel(40, 120) is { Red: > 245, Green: > 235, Blue: > 200 }, "the cream panel");
    }

    [WindowFact]
    public void A_widget_in_the_world_reads_from_left_to_right_whichever_side_is_turned_to_the_camera()
    {
        foreach (var yaw in (string[])["180", "0"])
        {
            using var photo = Look("scenes/Showroom", "--at", "7", "2", "--yaw", yaw);

            // The two yaws look from opposite sides, and the grape half must be the left one from
            // both. A sign with a fixed facing would pass one and fail the other.
            Assert.True(MeanColumnOf(Grape, photo) < MeanColumnOf(Sky, photo), $"the sign is mirrored from yaw {yaw}");
        }
    }

    [WindowFact]
    public void A_widget_in_the_world_is_drawn_whole_or_not_at_all()
    {
        // Where the play camera looks from: the sign near the right edge, across it, clear of the panel, and under it.
        (string X, string Z, bool IsDrawn)[] views = [("26", "2", true), ("26.5", "2", false), ("-10", "24", true), ("-12", "24", false)];
        // Each pair of views differs by a small move of the camera that takes the sign over a
        // limit. Both colours must come and go together, so a sign cut off at the limit fails.
        foreach (var (x, z, isDrawn) in views)
        {
            using var photo = Look("scenes/Showroom", "--at", x, z, "--yaw", "180");

            Assert.True(photo.Pixels.Contains(Grape) == isDrawn, $"the sign seen from {x} {z}");
            Assert.True(photo.Pixels.Contains(Sky) == isDrawn, $"the sign seen from {x} {z}");
        }
    }

    [WindowFact]
    public void A_sprite_is_drawn_with_its_transparency()
    {
        using var photo = Look("sprites/world/blob-shadow", "--size", "200", "200");

        // The middle is solid white, while (48, 48) must equal the corner: there the background
        // shows through unchanged.
        Assert.Equal(SKColors.White, photo.GetPixel(100, 100));
        Assert.Equal(photo.GetPixel(0, 0), photo.GetPixel(48, 48));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        // Launcher takes the display away by removing DISPLAY, which decides the matter only on
        // Linux.
        if (!OperatingSystem.IsLinux())
            return;

        var (exitCode, errors) = Launcher.Run("Tiptoe.Desktop", ["--data-dir", Folder], withDisplay: false);

        Assert.Equal(1, exitCode);
        Assert.Contains("cannot open a window", Assert.Single(errors.Trim().Split('\n')));
    }

    [WindowFact]
    public void Without_OpenGL_3_3_the_game_says_so_in_one_line()
    {
        // A given screen makes Launcher use xvfb-run even beside a real display, so WindowFact's
        // own check is not enough here.
        if (!Launcher.HasXvfb)
            return;

        (string Screen, Dictionary<string, string> Environment)[] displays =
        [
            ("-screen 0 1280x720x24 -extension GLX", []),
            ("-screen 0 1280x720x24", new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" }),
        ];
        // The first display offers no GLX at all, and the second has Mesa report version 2.1,
        // below the 3.3 needed. Both must end in the same message.
        foreach (var (screen, environment) in displays)
        {
            var (exitCode, errors) = Launcher.Run("Tiptoe.Desktop", ["--data-dir", Folder], screen: screen, environment: environment);

            Assert.Equal(1, exitCode);
            Assert.Equal("Tiptoe cannot open a window: it needs a display with OpenGL 3.3.", errors.Trim());
        }
    }

    // The two halves of the showroom's sign, which nothing else there is drawn in.
    private static readonly SKColor Grape = SKColor.Parse("#9a6fe0"), Sky = SKColor.Parse("#6cc5f5");

    /// <summary>
    /// Pixels run row by row, so the index modulo the width is the column: at a width of 1280,
    /// index 1285 is column 5. Average throws when no pixel has the colour, so a missing sign fails
    /// the test too.
    /// </summary>
    private static double MeanColumnOf(SKColor color, SKBitmap photo) =>
        photo.Pixels.Index().Where(pixel => pixel.Item == color).Average(pixel => pixel.Index % photo.Width);

    /// <summary>
    /// The caller disposes the bitmap. Each call writes to the same path, and Playtest's own errors
    /// become the message if it fails.
    /// </summary>
    private SKBitmap Look(params string[] arguments)
    {
        var (exitCode, errors) = Launcher.Run("Tiptoe.Playtest", ["look", .. arguments, "--out", Photo]);
        Assert.True(exitCode == 0, errors);
        return SKBitmap.Decode(Photo);
    }
}
