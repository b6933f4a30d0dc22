using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Storage;

/// <summary>Writes files that a crash or a power cut cannot leave half written.</summary>
public static class AtomicFile
{
    private const string DraftEnding = ".new";

    /// <summary>Replaces a file so that, whenever the process dies, it holds either all of the old bytes or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);

        // A draft of its own, which no other writer of the same file can be writing too.
        var draft = $"{path}.{Path.GetRandomFileName()}{DraftEnding}";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }

        // The rename itself is only lasting once the folder's entry for it is on disk.
        FlushFolder(folder);
    }

    /// <summary>Deletes the drafts of a file that a process left when it died. Call it only while holding the folder.</summary>
    public static void DeleteDrafts(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return;

        foreach (var draft in Directory.EnumerateFiles(folder, $"{Path.GetFileName(path)}.*{DraftEnding}"))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Another draft will be written beside it, so one that stays does no harm.
            }
        }
    }

    private static void FlushFolder(string folder)
    {
        // Windows keeps a rename with the file's own metadata; elsewhere the folder is flushed through its descriptor.
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            var descriptor = Open(folder, 0);
            if (descriptor < 0)
                return;
            _ = Fsync(descriptor);
            _ = Close(descriptor);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without these calls keeps the rename as its own file system does.
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
