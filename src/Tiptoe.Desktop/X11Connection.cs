using System.Runtime.InteropServices;

namespace Tiptoe.Desktop;

/// <summary>The calls of the X client library that every connection of the game's own to the X server needs.</summary>
internal static partial class X11Connection
{
    public const string Library = "libX11.so.6";

    /// <summary>A connection to the named display, or the one the environment names; 0 where there is no X server or library.</summary>
    public static nint TryOpen(string? displayName)
    {
        try
        {
            return XOpenDisplay(displayName);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    public static partial int Close(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    public static partial nuint RootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XFlush")]
    public static partial int Flush(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);
}
