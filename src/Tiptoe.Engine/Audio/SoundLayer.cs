namespace Tiptoe.Engine.Audio;

/// <summary>One instrument of a recipe: a single tone, or the same tone played through a melody. Times are in seconds.</summary>
public sealed class SoundLayer
{
    private const float Release = 0.012f;
    private const float VibratoRate = 7f;

    public Waveform Wave { get; init; }

    /// <summary>The frequencies in hertz that a tone glides through. Under a melody's note they give only the shape of the glide.</summary>
    public float[] Pitch { get; init; } = [440f];

    public float At { get; init; }

    /// <summary>How long a tone sounds; a held note adds its extra steps.</summary>
    public float Length { get; init; } = 0.2f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>How steeply a tone dies away: 0 holds it level.</summary>
    public float Decay { get; init; } = 3f;

    public float Gain { get; init; } = 1f;

    /// <summary>How far the pitch wobbles, as a fraction of itself.</summary>
    public float Vibrato { get; init; }

    public Melody Notes { get; init; } = Melody.Parse("x");
    public float Step { get; init; } = 0.1f;
    public int Repeat { get; init; } = 1;

    internal float End => Tones().Select(tone => tone.Start + tone.Length).DefaultIfEmpty().Max();

    internal void MixInto(float[] samples, bool wrap)
    {
        foreach (var (start, length, transpose) in Tones())
        {
            var oscillator = new Oscillator(Wave);
            var first = (int)(start * SoundClip.SampleRate);
            var count = (int)(length * SoundClip.SampleRate);
            for (var i = 0; i < count && (wrap || first + i < samples.Length); i++)
            {
                var time = (float)i / SoundClip.SampleRate;
                var frequency = PitchAt(time / length) * transpose * (1f + Vibrato * MathF.Sin(time * VibratoRate * MathF.Tau));
                samples[(first + i) % samples.Length] += oscillator.Next(frequency, time) * Envelope(time, length) * Gain;
            }
        }
    }

    private IEnumerable<(float Start, float Length, float Transpose)> Tones() =>
        from pass in Enumerable.Range(0, Repeat)
        from note in Notes.Notes
        select (At + (pass * Notes.Steps + note.Step) * Step, Length + (note.Steps - 1) * Step, note.Frequency / Pitch[0] ?? 1f);

    private float PitchAt(float progress)
    {
        var position = progress * (Pitch.Length - 1);
        var index = (int)position;
        return index + 1 < Pitch.Length ? Pitch[index] * MathF.Pow(Pitch[index + 1] / Pitch[index], position - index) : Pitch[^1];
    }

    private float Envelope(float time, float length) =>
        MathF.Min(time / MathF.Max(Attack, 0.0005f), 1f) * MathF.Exp(-Decay * time / length) * MathF.Min((length - time) / Release, 1f);
}
