using Tiptoe.Engine.Audio;

namespace Tiptoe.Desktop.Sound;

/// <summary>The playing position and loudness of one voice in the mix.</summary>
internal sealed class Channel(Task<float[]> rendering)
{
    /// <summary>The share of a change in loudness made per sample: a few milliseconds in all, so that no change clicks.</summary>
    private const float Glide = 0.004f;
    private const float Inaudible = 0.001f;

    private Vector2? gain;
    private Vector2 wantedGain;
    private double position;
    private float pitch;
    private bool loops;
    private bool isStopped;

    public bool IsSpent { get; private set; }

    public void Follow(Voice voice)
    {
        (pitch, loops, isStopped) = (MathF.Max(voice.Pitch, 0f), voice.Loops, voice.IsStopped);
        wantedGain = isStopped ? Vector2.Zero : Vector2.Min(new(1f - voice.Pan, 1f + voice.Pan), Vector2.One) * voice.Gain;
    }

    public void MixInto(Span<Vector2> frames)
    {
        if (IsSpent || !rendering.IsCompletedSuccessfully)
            return;

        var samples = rendering.Result;
        var level = gain ?? wantedGain;
        for (var i = 0; i < frames.Length && (loops || position < samples.Length); i++)
        {
            level = Vector2.Lerp(level, wantedGain, Glide);
            frames[i] += level * samples[(long)position % samples.Length];
            position += pitch;
        }

        gain = level;
        IsSpent = !loops && position >= samples.Length || isStopped && level.Length() < Inaudible;
    }
}
