using System.Runtime.InteropServices;

namespace Tiptoe.Desktop;

/// <summary>
/// Reads, on a connection of its own to the X server, when the game's windows are unmapped and mapped. The server queues each
/// event on this connection however long a frame waited, so an iconify and the restore after it are both seen.
/// </summary>
internal sealed partial class X11HideWatch : HideWatch
{
    private const string Xlib = X11Connection.Library;

    private const long StructureNotifyMask = 1L << 17;
    private const int UnmapNotify = 18;
    private const int MapNotify = 19;
    private const nuint CardinalType = 6;
    private const int NoError = 0;

    private readonly nint display;
    private bool isUnmapped;

    private X11HideWatch(nint display) => this.display = display;

    /// <summary>A watch over the windows of the process, on the named display or the one the environment names; none without X.</summary>
    public static X11HideWatch? Open(string? displayName, int processId)
    {
        var display = X11Connection.TryOpen(displayName);
        if (display == 0)
            return null;

        var watch = new X11HideWatch(display);
        var pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (pidAtom != 0)
            watch.FollowWindowsOf(processId, pidAtom);
        return watch;
    }

    public override bool WasHidden()
    {
        var wasHidden = isUnmapped;
        while (XPending(display) > 0)
        {
            XNextEvent(display, out var happened);
            if (happened.Type == UnmapNotify)
                wasHidden = isUnmapped = true;
            else if (happened.Type == MapNotify)
                isUnmapped = false;
        }

        return wasHidden;
    }

    public override void Dispose() => X11Connection.Close(display);

    /// <summary>
    /// Asks for the map events of every window that the process made. Another client's window may go while the tree is read; the
    /// server's complaint about it is let pass, where the client library's own handler would end the game.
    /// </summary>
    private unsafe void FollowWindowsOf(int processId, nuint pidAtom)
    {
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            Follow(X11Connection.RootWindow(display), pidAtom, processId);
            XSync(display, discard: 0);
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    /// <summary>Asks for the map events of the given window and those below it, where the process made them.</summary>
    private void Follow(nuint window, nuint pidAtom, int processId)
    {
        if (OwnerOf(window, pidAtom) == processId)
            XSelectInput(display, window, (nint)StructureNotifyMask);

        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0 || children == 0)
            return;

        var windows = new nuint[count];
        for (var i = 0; i < count; i++)
            windows[i] = (nuint)Marshal.ReadIntPtr(children, i * nint.Size);
        XFree(children);
        foreach (var child in windows)
            Follow(child, pidAtom, processId);
    }

    private long? OwnerOf(nuint window, nuint pidAtom)
    {
        var status = XGetWindowProperty(display, window, pidAtom, 0, 1, 0, CardinalType,
            out _, out var format, out var items, out _, out var value);
        try
        {
            return status == NoError && format == 32 && items == 1 ? Marshal.ReadIntPtr(value) : null;
        }
        finally
        {
            if (value != 0)
                XFree(value);
        }
    }

    /// <summary>The start of the client library's event union: every kind begins with its type.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct XEvent
    {
        public int Type;
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out int count);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        out nuint actualType, out int format, out nuint items, out nuint bytesAfter, out nint value);

    [LibraryImport(Xlib)]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(Xlib)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    private static partial int XNextEvent(nint display, out XEvent happened);

    [LibraryImport(Xlib)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    private static unsafe partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Xlib)]
    private static unsafe partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Xlib)]
    private static partial int XFree(nint data);
}
