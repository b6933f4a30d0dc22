using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tiptoe.Desktop.Input;
using Tiptoe.Desktop.Rendering;
using Tiptoe.Desktop.Widgets;

namespace Tiptoe.Desktop;

/// <summary>The native window, which shows whichever world is current.</summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    /// <summary>The start-up screen's ground, shown while the game loads so that a new window is never black.</summary>
    private static readonly Raylib_cs.Color LoadingGround = new(0x4a, 0x78, 0xd6, 0xff);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software Renderer", "Basic Render"];

    // The errors by which GLFW says that the display has no OpenGL, or none as new as the renderer needs.
    private static readonly string[] NoContextErrors = ["Error: 65542 ", "Error: 65543 ", "Error: 65545 "];
    private static readonly Version LeastOpenGl = new(3, 3);

    /// <summary>True while the window and its context are being made, when a failure leaves Raylib nothing to draw with.</summary>
    private static bool isOpening;

    /// <summary>Raylib names the renderer only in its log.</summary>
    private static bool isSoftwareRenderer;

    public GameWindow(Vector2 size, bool hidden = false)
    {
        unsafe
        {
            Raylib.SetTraceLogCallback(&OnRaylibMessage);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        isOpening = true;
        Raylib.InitWindow((int)size.X, (int)size.Y, "Tiptoe");
        isOpening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!hidden)
        {
            Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
            ShowLoadingGround();
        }

        if (isSoftwareRenderer)
            NativeHeap.KeepFreedMemory();
        Renderer = new() { Supersamples = !isSoftwareRenderer };
        Renderer.Overlays.Add(new WidgetPainter(Renderer.Textures, Renderer.Clock));
    }

    public static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Where the inside of the window lies on the screen.</summary>
    internal static ScreenRectangle Area
    {
        get
        {
            var corner = Raylib.GetWindowPosition();
            return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }
    public FrameRenderer Renderer { get; }

    /// <summary>Draws the world and shows the result.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        Renderer.Draw();
        Raylib.EndDrawing();
    }

    // Both buffers, so that the first swap after loading cannot bring back a black one.
    private static void ShowLoadingGround()
    {
        for (var i = 0; i < 2; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(LoadingGround);
            Raylib.EndDrawing();
        }
    }

    /// <summary>Returns once the graphics card has done all that it was given, which reading a pixel back has to wait for.</summary>
    public static unsafe void WaitForGraphicsCard() => Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));

    /// <summary>Draws the world and reads the result back.</summary>
    public Picture Photograph()
    {
        Raylib.BeginDrawing();
        Renderer.Draw();
        var picture = new Picture(Raylib.LoadImageFromScreen());
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib carries on after these failures and crashes, and no exception can cross its frames.
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal) || isOpening && IsMissingOpenGl(message))
        {
#pragma warning disable RS0030 // the driver's messages come before any world and outside it
            Console.Error.WriteLine("Tiptoe cannot open a window: it needs a display with OpenGL 3.3.");
#pragma warning restore RS0030
            Environment.Exit(1);
        }

        if (message.Contains("> Renderer:", StringComparison.Ordinal))
            isSoftwareRenderer = SoftwareRenderers.Any(name => message.Contains(name, StringComparison.Ordinal));
        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error", StringComparison.OrdinalIgnoreCase))
#pragma warning disable RS0030 // the driver's messages come before any world and outside it
            Console.Error.WriteLine(message);
#pragma warning restore RS0030
    }

    /// <summary>Whether a message from the making of the window says that there is no OpenGL 3.3 context to draw with.</summary>
    private static bool IsMissingOpenGl(string message)
    {
        if (message.StartsWith("GLFW: Error:", StringComparison.Ordinal))
            return NoContextErrors.Any(error => message.Contains(error, StringComparison.Ordinal));

        // Raylib names the context's version as the driver gives it, such as "2.1 Mesa 24.0.5" or "4.6 (Core Profile) Mesa".
        var version = message.Split("> Version:", 2) is [_, var rest] ? rest.Trim().Split(' ', 2)[0] : null;
        return version != null && Version.TryParse(version, out var found) && found < LeastOpenGl;
    }
}
