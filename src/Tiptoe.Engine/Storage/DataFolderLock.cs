namespace Tiptoe.Engine.Storage;

/// <summary>
/// Holds a data folder for one run, so that two copies of the game never write the same files. The system drops the hold
/// when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The empty file that carries the hold.</summary>
    public const string FileName = "tiptoe.lock";

    // How a held file refuses: ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION on Windows, EWOULDBLOCK from the lock elsewhere.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnBsd = 35;

    private readonly FileStream? hold;

    private DataFolderLock(FileStream? hold) => this.hold = hold;

    /// <summary>
    /// Takes the folder, making it if need be. A folder that another process holds throws <see cref="DataFolderInUseException"/>;
    /// one that cannot be made or written to is not held, and the store reports that itself when it comes to save.
    /// </summary>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new DataFolderInUseException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    /// <summary>False if the folder could not be held, because it cannot be made or written to.</summary>
    public bool IsHeld => hold != null;

    public void Dispose() => hold?.Dispose();

    private static bool IsHeldElsewhere(IOException exception) => OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is SharingViolation or LockViolation
        : exception.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockOnBsd);
}

/// <summary>Another process, most likely another copy of the game, holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception? cause = null)
    : IOException($"{folder} is in use by another copy of the game", cause)
{
    public string Folder { get; } = folder;
}
