namespace Tiptoe.Engine.Audio;

/// <summary>
/// One playing of a clip, as it should be heard now. It counts real time, so it ends on time with or without a sound device.
/// </summary>
public sealed class Voice
{
    private const float PointRange = 60f;

    private readonly Vector3 point;
    private readonly float volume;
    private readonly bool followsLoop;
    private float played;

    internal Voice(SoundClip clip, AudioSource source, float volume, bool followsLoop) =>
        (Clip, Source, this.volume, this.followsLoop) = (clip, source, volume, followsLoop);

    internal Voice(SoundClip clip, Vector3 point, float volume) => (Clip, this.point, this.volume) = (clip, point, volume);

    public SoundClip Clip { get; }
    public AudioSource? Source { get; }
    public bool IsOver { get; private set; }

    /// <summary>Whether it was cut short, rather than played to its end.</summary>
    public bool IsStopped { get; private set; }

    public bool Loops => followsLoop && Source!.Loop;
    public float Pitch => Source?.Pitch ?? 1f;

    /// <summary>The loudness in 0..1, after muting and distance.</summary>
    public float Gain { get; private set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; private set; }

    internal void Stop() => IsOver = IsStopped = true;

    internal void Advance(float seconds)
    {
        played += seconds * Pitch;
        IsOver |= !Loops && played >= Clip.Length;
    }

    internal void Place(AudioListener? listener)
    {
        Gain = Source == null ? volume : Source.Mute ? 0f : volume * Maths.Clamp01(Source.Volume);
        var range = Source?.Range ?? PointRange;
        if (listener == null || range <= 0f)
            return;

        var offset = ((Source?.Position ?? point) - listener.Ear).Flat;
        Gain *= 1f - Maths.Clamp01(offset.Length() / range);
        Pan = Math.Clamp(Vector3.Dot(offset, listener.SceneObject.Right) * 2f / range, -1f, 1f);
    }
}
