using Tiptoe.Engine.Audio;

namespace Tiptoe.Desktop.Sound;

/// <summary>
/// Mixes a world's voices into stereo samples. The main thread says what to play; the sound device's thread pulls the mix.
/// </summary>
public sealed class Mixer
{
    private readonly Lock gate = new();
    private readonly Dictionary<SoundClip, Task<float[]>> rendered = [];
    private readonly Dictionary<Voice, Channel> channels = [];

    /// <summary>Starts synthesising a clip in the background, so that it is ready when it is first played.</summary>
    public Task<float[]> Prepare(SoundClip clip)
    {
        if (!rendered.TryGetValue(clip, out var samples))
            rendered[clip] = samples = Task.Run(clip.Render);
        return samples;
    }

    /// <summary>Takes over what should be heard now.</summary>
    public void Follow(IReadOnlyList<Voice> voices)
    {
        lock (gate)
        {
            for (var i = 0; i < voices.Count; i++)
            {
                if (!voices[i].IsOver && !channels.ContainsKey(voices[i]))
                    channels[voices[i]] = new(Prepare(voices[i].Clip));
            }

            foreach (var (voice, channel) in channels)
            {
                channel.Follow(voice);
                if (voice.IsOver && channel.IsSpent)
                    channels.Remove(voice);
            }
        }
    }

    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels.Values)
                channel.MixInto(frames);
        }

        // Many sounds at once are squeezed rather than clipped.
        foreach (ref var frame in frames)
            frame = new(MathF.Tanh(frame.X), MathF.Tanh(frame.Y));
    }
}
