using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Services;

/// <summary>Decodes pictures and videos that came from outside.</summary>
public interface IMediaClient
{
    /// <summary>The picture, at once; null if the bytes are none.</summary>
    Sprite? DecodeImage(byte[] bytes);

    /// <summary>Answers the video, or null if it cannot be played.</summary>
    void DecodeVideo(byte[] bytes, Action<VideoClip?> decoded);
}
