using Tiptoe.LocalServices;

/// <summary>
/// Lets a test start this assembly as a game of its own that it can kill outright: with the hook named in the runtime's
/// startup hooks and <see cref="FolderVariable"/> set, the process decodes one video with the ffmpeg in that folder's "tools"
/// and then waits to be killed.
/// </summary>
internal static class StartupHook
{
    public const string FolderVariable = "TIPTOE_DECODING_GAME";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;

        var world = new World(new() { DataFolder = folder });
        new MediaDecoder(world, Path.Combine(folder, "tools")).DecodeVideo([1, 2, 3], _ => { });
        Thread.Sleep(Timeout.Infinite);
    }
}
