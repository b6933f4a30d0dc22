using FFMpegCore;
using FFMpegCore.Pipes;
using SkiaSharp;
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>Decodes downloaded pictures, and videos too if ffmpeg is on the path. What comes out is bounded whatever went in.</summary>
internal sealed class MediaDecoder(World world) : IMediaClient
{
    private const int LongestImageSide = 2048;
    private const int VideoWidth = 256;
    private const int VideoHeight = 144;
    private const int VideoFrameRate = 12;
    private const int MostFrames = 10 * VideoFrameRate;
    private const int FrameBytes = VideoWidth * VideoHeight * 4;
    private static readonly TimeSpan DecodeTimeout = TimeSpan.FromSeconds(20);

    public Sprite? DecodeImage(byte[] bytes)
    {
        if (Sprite.FromEncoded(bytes) is not { Size: { X: <= LongestImageSide, Y: <= LongestImageSide } } sprite)
            return null;

        // A sound header says nothing of the rest.
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        return codec?.GetPixels(out _) == SKCodecResult.Success ? sprite : null;
    }

    public void DecodeVideo(byte[] bytes, Action<VideoClip?> decoded) => _ = Task.Run(async () =>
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

    private static async Task<byte[]> Transcode(byte[] video)
    {
        // An MP4 file may keep its index at the end, which a pipe cannot seek to.
        var file = Path.GetTempFileName();
        try
        {
            await File.WriteAllBytesAsync(file, video);
            using var pixels = new MemoryStream();
            using var deadline = new CancellationTokenSource(DecodeTimeout);
            var fit = $"scale={VideoWidth}:{VideoHeight}:force_original_aspect_ratio=increase,crop={VideoWidth}:{VideoHeight}";

            // The format is forced, or the "video" could be a playlist that names local files or other hosts.
            await FFMpegArguments
                .FromFileInput(file, verifyExists: false, input => input.ForceFormat("mp4"))
                .OutputToPipe(new StreamPipeSink(pixels), output => output
                    .WithCustomArgument($"-an -vf fps={VideoFrameRate},{fit} -frames:v {MostFrames} -pix_fmt rgba")
                    .ForceFormat("rawvideo"))
                .CancellableThrough(deadline.Token)
                .ProcessAsynchronously();
            return pixels.ToArray();
        }
        finally
        {
            File.Delete(file);
        }
    }
}
