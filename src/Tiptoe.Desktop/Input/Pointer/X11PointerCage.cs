using System.Runtime.InteropServices;

namespace Tiptoe.Desktop.Input;

/// <summary>
/// Walls the pointer in with four barriers along the window's edges, on a connection of its own to the X server. Unlike a grab,
/// barriers leave every pointer event to the window, whose library reads them on its own connection. They go with the
/// connection, so a game that ends for any reason sets the pointer free.
/// </summary>
internal sealed partial class X11PointerCage : PointerCage
{
    private const string XFixes = "libXfixes.so.3";

    // Barriers came with this version of the extension.
    private const int FirstVersionWithBarriers = 5;
    private const int NewestVersionKnown = 6;

    private const int CornerOverlap = 8;

    private const int AllowRight = 1 << 0;
    private const int AllowDown = 1 << 1;
    private const int AllowLeft = 1 << 2;
    private const int AllowUp = 1 << 3;

    private readonly nint display;
    private readonly nuint root;
    private readonly nuint[] barriers = new nuint[4];

    private X11PointerCage(nint display)
    {
        this.display = display;
        root = X11Connection.RootWindow(display);
    }

    /// <summary>A cage on the named display, or the one the environment names; none where the server cannot raise barriers.</summary>
    public static X11PointerCage? Open(string? displayName)
    {
        var display = X11Connection.TryOpen(displayName);
        if (display == 0)
            return null;

        if (HasBarriers(display))
            return new X11PointerCage(display);

        X11Connection.Close(display);
        return null;
    }

    protected override void Confine(ScreenRectangle area)
    {
        // The right and bottom barriers lie on the last column and row of pixels inside the window. Each reaches a little past
        // the corners, where a diagonal move would otherwise slip out between the ends of two barriers.
        var (left, top, right, bottom) = (area.X, area.Y, area.Right - 1, area.Bottom - 1);
        barriers[0] = Barrier(left, top - CornerOverlap, left, bottom + CornerOverlap, AllowRight);
        barriers[1] = Barrier(right, top - CornerOverlap, right, bottom + CornerOverlap, AllowLeft);
        barriers[2] = Barrier(left - CornerOverlap, top, right + CornerOverlap, top, AllowDown);
        barriers[3] = Barrier(left - CornerOverlap, bottom, right + CornerOverlap, bottom, AllowUp);
        X11Connection.Flush(display);
    }

    protected override void Release()
    {
        foreach (var barrier in barriers)
            XFixesDestroyPointerBarrier(display, barrier);
        Array.Clear(barriers);
        X11Connection.Flush(display);
    }

    protected override void Close() => X11Connection.Close(display);

    /// <summary>A wall along a line of the screen, which the pointer crosses only in the directions allowed.</summary>
    private nuint Barrier(int x1, int y1, int x2, int y2, int allowed) =>
        XFixesCreatePointerBarrier(display, root, x1, y1, x2, y2, allowed, 0, 0);

    private static bool HasBarriers(nint display)
    {
        try
        {
            var (major, minor) = (NewestVersionKnown, 0);
            return XFixesQueryExtension(display, out _, out _) != 0
                && XFixesQueryVersion(display, ref major, ref minor) != 0
                && major >= FirstVersionWithBarriers;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(XFixes)]
    private static partial int XFixesQueryExtension(nint display, out int eventBase, out int errorBase);

    // The client library must be told the version it may speak before it sends any other request of the extension.
    [LibraryImport(XFixes)]
    private static partial int XFixesQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XFixes)]
    private static partial nuint XFixesCreatePointerBarrier(
        nint display, nuint window, int x1, int y1, int x2, int y2, int directions, int deviceCount, nint devices);

    [LibraryImport(XFixes)]
    private static partial void XFixesDestroyPointerBarrier(nint display, nuint barrier);
}
