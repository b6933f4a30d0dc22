using System.Runtime.InteropServices;

namespace Tiptoe.Desktop;

/// <summary>Tunes the C library's allocator, on the systems that allow it.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer frees megabytes after each frame. Handed back to the system, they would have to be faulted in again
    /// page by page, which makes the game stutter.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 24 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }
}
