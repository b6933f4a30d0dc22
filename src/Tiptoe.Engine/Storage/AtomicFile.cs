namespace Tiptoe.Engine.Storage;

/// <summary>Writes files that a crash cannot leave half written.</summary>
public static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the process dies, it holds either all of the old bytes or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
