using System.Runtime.InteropServices;

namespace Tiptoe.Desktop.Input;

/// <summary>Clips the pointer to the window's rectangle. The system drops the clip when another window takes the focus.</summary>
internal sealed partial class WindowsPointerCage : PointerCage
{
    protected override void Confine(ScreenRectangle area)
    {
        var clip = new Rect(area.X, area.Y, area.Right, area.Bottom);
        ClipCursor(in clip);
    }

    protected override void Release() => ClipCursor(0);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ClipCursor(in Rect area);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ClipCursor(nint none);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Rect(int Left, int Top, int Right, int Bottom);
}
