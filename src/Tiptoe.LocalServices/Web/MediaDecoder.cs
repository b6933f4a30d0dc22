using System.Diagnostics;
using FFMpegCore;
using SkiaSharp;
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>
/// Decodes downloaded pictures, and videos too if ffmpeg is on the path. What comes out is bounded whatever went in. A video
/// is decoded through files in a folder of the data folder, which is emptied whichever way a decoding ends; with no data
/// folder, no video is decoded.
/// </summary>
internal sealed class MediaDecoder : IMediaClient, IDisposable
{
    /// <summary>The folder, inside the data folder, that holds the files of the decodings under way.</summary>
    public const string WorkFolderName = "decoding";

    private const int LongestImageSide = 2048;
    private const int VideoWidth = 256;
    private const int VideoHeight = 144;
    private const int VideoFrameRate = 12;
    private const int MostFrames = 10 * VideoFrameRate;
    private const int FrameBytes = VideoWidth * VideoHeight * 4;
    private static readonly TimeSpan DecodeTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LongestWaitAtEnd = TimeSpan.FromSeconds(5);

    private readonly World world;
    private readonly string? workFolder;
    private readonly FFOptions tools;
    private readonly CancellationTokenSource ending = new();
    private readonly List<Task> running = [];

    /// <param name="toolFolder">Where ffmpeg is; by default it is looked for on the path.</param>
    public MediaDecoder(World world, string? toolFolder = null)
    {
        this.world = world;
        workFolder = world.Options.DataFolder is { } data ? Path.Combine(data, WorkFolderName) : null;
        tools = new() { BinaryFolder = toolFolder ?? "" };

        // The world holds the data folder, so anything in here was left by a run that was killed.
        DeleteQuietly(workFolder);
    }

    public Sprite? DecodeImage(byte[] bytes)
    {
        if (Sprite.FromEncoded(bytes) is not { Size: { X: <= LongestImageSide, Y: <= LongestImageSide } } sprite)
            return null;

        // A sound header says nothing of the rest.
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        return codec?.GetPixels(out _) == SKCodecResult.Success ? sprite : null;
    }

    public void DecodeVideo(byte[] bytes, Action<VideoClip?> decoded)
    {
        if (workFolder == null || ending.IsCancellationRequested)
        {
            world.Post(() => decoded(null));
            return;
        }

        var decoding = Task.Run(async () =>
        {
            VideoClip? clip = null;
            try
            {
                var frames = (await Transcode(bytes)).Chunk(FrameBytes).Where(frame => frame.Length == FrameBytes).ToList();
                clip = frames.Count > 0 ? new(VideoWidth, VideoHeight, VideoFrameRate, frames) : null;
            }
            catch (Exception exception)
            {
                world.Post(() => Log.Info($"a video cannot be played: {exception.Message}"));
            }

            world.Post(() => decoded(clip));
        });
        lock (running)
        {
            running.RemoveAll(task => task.IsCompleted);
            running.Add(decoding);
        }
    }

    /// <summary>Stops the decodings under way and waits, for a while, until their files are gone.</summary>
    public void Dispose()
    {
        ending.Cancel();
        Task[] left;
        lock (running)
            left = [.. running];
        Task.WaitAll(left, LongestWaitAtEnd);
        DeleteQuietly(workFolder);
        ending.Dispose();
    }

    private async Task<byte[]> Transcode(byte[] video)
    {
        // Files, not pipes: an MP4 file may keep its index at the end, which a pipe cannot seek to.
        var folder = Directory.CreateDirectory(Path.Combine(workFolder!, Path.GetRandomFileName())).FullName;
        try
        {
            var (input, output) = (Path.Combine(folder, "video.mp4"), Path.Combine(folder, "frames.rgba"));
            await File.WriteAllBytesAsync(input, video, ending.Token);
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(ending.Token);
            deadline.CancelAfter(DecodeTimeout);
            var fit = $"scale={VideoWidth}:{VideoHeight}:force_original_aspect_ratio=increase,crop={VideoWidth}:{VideoHeight}";

            // The format is forced, or the "video" could be a playlist that names local files or other hosts.
            var arguments = FFMpegArguments
                .FromFileInput(input, verifyExists: false, options => options.ForceFormat("mp4"))
                .OutputToFile(output, overwrite: true, options => options
                    .WithCustomArgument($"-an -vf fps={VideoFrameRate},{fit} -frames:v {MostFrames} -pix_fmt rgba")
                    .ForceFormat("rawvideo"))
                .Arguments;
            await RunFfmpeg(arguments, deadline.Token);

            var length = new FileInfo(output).Length;
            return length <= (long)MostFrames * FrameBytes
                ? await File.ReadAllBytesAsync(output, ending.Token)
                : throw new InvalidDataException($"ffmpeg gave {length} bytes for at most {MostFrames} frames");
        }
        finally
        {
            DeleteQuietly(folder);
        }
    }

    /// <summary>Runs ffmpeg to its end. Once the token is cancelled, the process is killed before this returns.</summary>
    private async Task RunFfmpeg(string arguments, CancellationToken token)
    {
        var start = new ProcessStartInfo(GlobalFFOptions.GetFFMpegBinaryPath(tools), arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        using var ffmpeg = await TiedProcess.Start(start);

        // Its log is read away, or ffmpeg would stop once the pipe is full.
        var log = ffmpeg.StandardError.ReadToEndAsync(CancellationToken.None);
        _ = ffmpeg.StandardOutput.ReadToEndAsync(CancellationToken.None);
        try
        {
            await ffmpeg.WaitForExitAsync(token);
        }
        catch (OperationCanceledException)
        {
            ffmpeg.Kill(entireProcessTree: true);
            await ffmpeg.WaitForExitAsync(CancellationToken.None);
            throw;
        }

        if (ffmpeg.ExitCode != 0)
        {
            var lastLine = (await log).Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
            throw new InvalidDataException($"ffmpeg stopped with {ffmpeg.ExitCode}: {lastLine}");
        }
    }

    private static void DeleteQuietly(string? folder)
    {
        try
        {
            if (folder != null && Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{folder} cannot be cleared: {exception.Message}");
        }
    }
}
