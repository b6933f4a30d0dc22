/*
 * Play prepares a picture of the clip's size and draws the first frame at once; OnFrame then
 * copies in whichever frame the unscaled clock calls for, until Stop drops the clip. The picture
 * outlives Stop, so a later clip of equal size reuses it.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Services;

/// <summary>Loops a video into a picture, in real time.</summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? clip;
    private Sprite? picture;
    private float startedAt;
    private int shownFrame;

    /// <summary>Starts a video and answers the picture that shows it.</summary>
    public Sprite Play(VideoClip video)
    {
        if (picture?.Size != new Vector2(video.Width, video.Height))
            picture = Sprite.Blank(video.Width, video.Height);
        (clip, startedAt, shownFrame) = (video, Time.UnscaledNow, -1);
        OnFrame();
        return picture;
    }

    public void Stop() => clip = null;

    protected override void OnFrame()
    {
        if (clip == null || picture == null)
            return;

        // At 10 frames a second and 25 frames, 3.25 seconds give 32, and 32 % 25 shows frame 7.
        var frame = (int)((Time.UnscaledNow - startedAt) * clip.FramesPerSecond) % clip.Frames.Count;
        if (frame == shownFrame)
            return;

        shownFrame = frame;
        clip.Frames[frame].CopyTo(picture.Pixels.AsSpan());
        picture.MarkChanged();
    }
}
