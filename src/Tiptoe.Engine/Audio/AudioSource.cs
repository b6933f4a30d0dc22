using Tiptoe.Engine.Tweening;

namespace Tiptoe.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots beside it. Switching it off silences them all.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    [Authored] public SoundClip? Clip { get; set; }
    [Authored] public float Volume { get; set; } = 1f;
    [Authored] public float Pitch { get; set; } = 1f;
    [Authored] public bool Mute { get; set; }
    [Authored] public bool Loop { get; set; }
    [Authored] public bool PlayOnEnable { get; set; }

    /// <summary>The distance from the listener at which the source has faded to silence; 0 is heard everywhere alike.</summary>
    [Authored] public float Range { get; set; }

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip before.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = IsRunning && Clip != null ? Soundscape.Current.Start(new(Clip, this, 1f, followsLoop: true)) : null;
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1f)
    {
        if (IsRunning && clip != null)
            Soundscape.Current.Start(new(clip, this, volume, followsLoop: false));
    }

    /// <summary>Plays a clip once at a place in the world, whatever becomes of the object that made the noise.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip != null)
            Soundscape.Current.Start(new(clip, position, volume));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Soundscape.Current.Silence(this);

    public Tween TweenVolume(float to, float duration) => Tweens.To(this, () => Volume, value => Volume = value, to, duration);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
