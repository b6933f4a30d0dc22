/*
 * Turns the command line into a list of takes, one for each mix of asset, clip and time, and draws
 * them into one PNG. Run stages each take in a Studio, photographs the hidden window and pastes
 * the picture into its cell of the sheet. The window, the screen and the cells share one size, so
 * it is settled before any of them is made. The verdict fails if the studio met errors.
 */
using System.CommandLine;
using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Playtest;

/// <summary>The verb "look": draws models, templates, sprites and scenes by themselves, several as one contact sheet.</summary>
internal static class LookVerb
{
    private static readonly Argument<string[]> Assets = new("assets")
    {
        Description = "Asset paths, or folders of them.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<string> Out = new("--out") { Description = "The PNG file to write.", Required = true };
    private static readonly Option<int[]> Size = Options.Pair<int>("--size", "The width and height of each picture.");
    private static readonly Option<float[]> At = Options.Pair<float>("--at", "Look at this x and z as the play camera does.");
    private static readonly Option<float> Distance = Options.One("--distance", "From --at.", 22f);
    private static readonly Option<float?> Pitch = Options.One<float?>("--pitch", "The camera's pitch.");
    private static readonly Option<float?> Yaw = Options.One<float?>("--yaw", "The camera's yaw; 180 sees the front.");
    private static readonly Option<string[]> Clips = Options.One<string[]>("--clip", "An animator state to play; may be repeated.");
    private static readonly Option<string[]> Show = Options.One<string[]>("--show", "An inactive object to switch on; may be repeated.");
    /// <summary>
    /// Each value adds a picture for every asset and clip; without the option there is one, at 0.1
    /// s.
    /// </summary>
    private static readonly Option<float[]> Times = Options.Several("--time", "Seconds to run first; a picture for each.", 0.1f);

    public static Command Create()
    {
        var command = new Command("look", "Draws assets alone.") { Assets, Out, Size, At, Distance, Pitch, Yaw, Clips, Times, Show };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        using var studio = new Studio();
        // Two assets, two clips and three times make 12 takes. DefaultIfEmpty supplies a single
        // null clip when none is named; without it the query would give no takes at all.
        var takes = (
            from path in line.GetValue(Assets)!.SelectMany(Studio.Expand)
            from clip in (line.GetValue(Clips) ?? []).DefaultIfEmpty()
            from time in line.GetValue(Times)!
            select (path, clip, time)).ToList();
        // The sheet is as near to square as the count allows: 5 takes give 3 columns, and (5 + 3 -
        // 1) / 3 = 2 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(takes.Count));
        // Without --size the cells depend on the columns: two columns give 640 by 480, and four
        // give 450 by 375.
        var size = line.GetValue(Size) is [var width, var height] ? new(width, height) : PictureSizeFor(columns);

        using var window = new GameWindow(size, hidden: true);
        using var sheet = new Picture(size * new Vector2(columns, (takes.Count + columns - 1) / columns));
        Screen.Size = size;
        foreach (var (index, (path, clip, time)) in takes.Index())
        {
            // Staging comes first, since the photograph shows whatever the window holds at that
            // moment.
            studio.Stage(path, ViewpointOf(line, clip, time));
            using var picture = window.Photograph();
            if (takes.Count > 1)
                picture.Caption($"{Path.GetFileName(path)} {clip}");
            // Cells fill row by row: with 3 columns, index 4 lands in column 1 of row 1, both
            // counted from 0.
            sheet.Paste(picture, size * new Vector2(index % columns, index / columns));
        }

        sheet.Save(line.GetValue(Out)!);
        return Verdict.Report(studio.Errors == 0, new { Pictures = takes.Count, studio.Errors, window.Renderer.DrawCalls });
    }

    /// <summary>A lone picture is as large as the window. Those of a sheet shrink as it fills, so that it stays viewable.</summary>
    private static Vector2 PictureSizeFor(int columns) =>
        columns == 1 ? Screen.DefaultSize : new(Math.Min(1800 / columns, 640), Math.Min(1500 / columns, 480));

    /// <summary>
    /// Without --at the target stays null, though Distance is passed on all the same. Pitch and yaw
    /// are null too unless they are given.
    /// </summary>
    private static Viewpoint ViewpointOf(ParseResult line, string? clip, float time) => new()
    {
        Pitch = line.GetValue(Pitch),
        Yaw = line.GetValue(Yaw),
        Target = line.GetValue(At) is [var x, var z] ? new Vector3(x, 0f, z) : null,
        Distance = line.GetValue(Distance),
        Clip = clip,
        Seconds = time,
        Show = line.GetValue(Show) ?? [],
    };
}
