using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tiptoe.Desktop.Rendering;
using Tiptoe.Desktop.Widgets;

namespace Tiptoe.Desktop;

/// <summary>The native window, which shows whichever world is current.</summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    public GameWindow(Vector2 size, bool hidden = false)
    {
        unsafe
        {
            Raylib.SetTraceLogCallback(&OnRaylibMessage);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint));
        Raylib.InitWindow((int)size.X, (int)size.Y, "Tiptoe");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!hidden)
            Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Renderer = new();
        Renderer.Overlays.Add(new WidgetPainter(Renderer.Textures));
    }

    public static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public FrameRenderer Renderer { get; }

    /// <summary>Draws the world and shows the result.</summary>
    public void Present()
    {
        Raylib.BeginDrawing();
        Renderer.Draw();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the world and reads the result back.</summary>
    public Picture Photograph()
    {
        Raylib.BeginDrawing();
        Renderer.Draw();
        var picture = new Picture(ReadWindow());
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    // Some drivers hand back a single sample when the window is read directly; copying it to a texture first blends them all.
    private static Image ReadWindow()
    {
        const int ColorBuffer = 0x4000;
        const uint DrawFramebuffer = 0x8CA9;
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.DisableFramebuffer();

        var image = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.UnloadRenderTexture(copy);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        return image;
    }

    // The binding declares this function without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnRaylibMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib carries on after this failure and crashes, and no exception can cross its frames.
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Tiptoe cannot open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }

        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error", StringComparison.OrdinalIgnoreCase))
            Console.Error.WriteLine(message);
    }
}
