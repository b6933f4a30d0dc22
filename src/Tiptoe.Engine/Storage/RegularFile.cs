using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Storage;

/// <summary>
/// Reads files that a user may have replaced with anything: a pipe, which would block the reader for good, or a link to an
/// endless device. Only a regular file of a bounded size is read.
/// </summary>
public static class RegularFile
{
    // The kind bits of a file's mode, as the runtime's own native layer gives them on every Unix.
    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int StatusBytes = 512;

    /// <summary>
    /// The whole file, or null if there is none. Anything but a regular file, after links are followed, or a file longer than
    /// <paramref name="largest"/> bytes throws an <see cref="IOException"/>.
    /// </summary>
    public static byte[]? Read(string path, int largest)
    {
        if (!File.Exists(path))
            return null;
        if (!IsRegular(path))
            throw new IOException("it is not a regular file");

        // The length may change while the file is read, so the cap holds for what is read, not for what was reported.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream((int)Math.Min(stream.Length, largest));
        var chunk = new byte[64 << 10];
        for (int count; (count = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + count > largest)
                throw new IOException($"it is larger than {largest} bytes");
            bytes.Write(chunk, 0, count);
        }

        return bytes.ToArray();
    }

    private static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return !File.GetAttributes(path).HasFlag(FileAttributes.Device);

        var status = new byte[StatusBytes];
        return Stat(path, status) == 0 && (BitConverter.ToInt32(status, sizeof(int)) & KindMask) == RegularKind;
    }

    // Follows links. The mode is the second field of the runtime's file status, after its flags.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
