/*
 * Each test starts its own X server, opens a cage on that display and moves the pointer with
 * separate xdotool runs. The constructor sets the server and display that the helpers rely on, and
 * Dispose stops the server. Where no server can be started, the server field stays null, and the
 * tests and Dispose return at once.
 */
using System.Diagnostics;
using Tiptoe.Desktop.Input;

namespace Tiptoe.Desktop.Tests.Input;

/// <summary>Holds the pointer on an X server of the test's own, which xdotool then tries to push out of the window.</summary>
public sealed class PointerCageTests : IDisposable
{
    /// <summary>
    /// It covers x from 100 to 499 and y from 80 to 379; Right (500) and Bottom (380) are already
    /// outside.
    /// </summary>
    private static readonly ScreenRectangle Window = new(100, 80, 400, 300);

    private readonly Process server;
    private readonly string display;

    public PointerCageTests()
    {
        if (!OperatingSystem.IsLinux() || !Launcher.HasXvfb)
        {
            (server, display) = (null!, "");
            return;
        }

        // The server writes the number of the display it found free once it takes connections.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "800x600x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        // Error output is read away, since a full pipe would stall the server.
        server.BeginErrorReadLine();
        display = ":" + server.StandardOutput.ReadLine();
    }

    public void Dispose()
    {
        if (server == null)
            return;

        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [WindowFact]
    public void A_held_pointer_cannot_be_pushed_out_of_the_window_and_a_released_one_can()
    {
        if (server == null)
            return;

        using var cage = X11PointerCage.Open(display)!;
        Assert.NotNull(cage);
        MovePointerTo(300, 200);

        // The pointer is put inside the window first, so each push starts from within the held
        // area.
        cage.Update(shouldHold: true, Window);
        (int X, int Y, int Dx, int Dy)[] pushes =
        [
            (300, 200, -500, 0), (300, 200, 500, 0), (300, 200, 0, -500), (300, 200, 0, 500), (300, 200, -500, -500),
            (300, 200, 500, 500), (101, 81, -20, -20), (498, 378, 20, 20), (101, 378, -20, 20), (498, 81, 20, -20),
        ];
        // Four pushes go straight at the sides, and six go diagonally, four of them from just
        // inside a corner. From (101, 81), a push of (-20, -20) would end at (81, 61) if nothing
        // held it.
        foreach (var push in pushes)
        {
            MovePointerTo(push.X, push.Y);
            MovePointerBy(push.Dx, push.Dy);
            var (x, y) = PointerPosition();
            Assert.True(x >= Window.X && x < Window.Right && y >= Window.Y && y < Window.Bottom, $"{push} left the window for ({x}, {y})");
        }

        cage.Update(shouldHold: false, Window);
        MovePointerBy(-500, -500);
        // The last push left the pointer at x 499 and y 379 at most, so a free move of -500 each
        // way runs into the display's top left corner.
        Assert.Equal((0, 0), PointerPosition());
    }

    [WindowFact]
    public void A_held_pointer_follows_the_window_when_it_moves()
    {
        if (server == null)
            return;

        using var cage = X11PointerCage.Open(display)!;
        MovePointerTo(300, 200);
        cage.Update(shouldHold: true, Window);
        cage.Update(shouldHold: true, Window with { X = 300 });

        MovePointerBy(-500, 0);
        // The push aims at x -200. Stopping at 300 shows that the new left edge holds; the old one
        // would have let the pointer through to 100.
        Assert.Equal(300, PointerPosition().X);
    }

    private void MovePointerTo(int x, int y) => XDoTool("mousemove", x.ToString(), y.ToString());

    // A relative move is what a hand on the mouse makes; a jump to a point ignores barriers.
    private void MovePointerBy(int dx, int dy) => XDoTool("mousemove_relative", "--", dx.ToString(), dy.ToString());

    private (int X, int Y) PointerPosition()
    {
        // The tool prints one NAME=value pair to a line, such as X=300, which becomes a table
        // entry.
        var words = XDoTool("getmouselocation", "--shell").Split('\n').Select(line => line.Split('=')).ToDictionary(w => w[0], w => w[^1]);
        return (int.Parse(words["X"]), int.Parse(words["Y"]));
    }

    private string XDoTool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        // Output is read to its end before the wait, or a tool blocked on a full pipe would never
        // exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }
}
