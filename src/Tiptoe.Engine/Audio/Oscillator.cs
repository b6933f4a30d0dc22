/*
 * Makes a tone sample by sample: each call to Next advances the phase, then sums sines at
 * multiples of it or filters random noise. The state lives in the struct, so a tone must keep to
 * one variable; a copy would run on separately.
 */
namespace Tiptoe.Engine.Audio;

/// <summary>
/// Produces the raw samples of one tone. The bright waves are built from a few overtones, which keeps them soft and free of aliasing.
/// </summary>
internal struct Oscillator(Waveform wave)
{
    private double cycles;
    private uint noise = 0x9E3779B9;
    private float filtered;

    public float Next(float frequency, float time)
    {
        cycles += frequency / SoundClip.SampleRate;
        return wave switch
        {
            Waveform.Triangle => Partial(1) - Partial(3) / 9f + Partial(5) / 25f,
            Waveform.Square => Partial(1) + Partial(3) / 3f + Partial(5) / 5f + Partial(7) / 9f,
            Waveform.Saw => Partial(1) + Partial(2) / 2f + Partial(3) / 3f + Partial(4) / 4f + Partial(5) / 6f,
            Waveform.Noise => Hiss(frequency),
            Waveform.Marimba => Partial(1) + Partial(4) * 0.5f * MathF.Exp(-time * 30f) + Partial(9.2) * 0.15f * MathF.Exp(-time * 80f),
            Waveform.Bell => Partial(1) + Partial(2.76) * 0.35f * MathF.Exp(-time * 8f) + Partial(5.4) * 0.15f * MathF.Exp(-time * 16f),
            Waveform.Voice => Partial(1) * 0.6f + Partial(2) * 0.7f + Partial(3) * 0.45f + Partial(4) * 0.15f + Partial(6) * 0.08f,
            _ => Partial(1),
        };
    }

    /// <summary>
    /// The remainder is taken after multiplying, so that uneven multiples such as 9.2 do not jump
    /// at each whole cycle.
    /// </summary>
    private readonly float Partial(double multiple) => MathF.Sin((float)(cycles * multiple % 1d) * MathF.Tau);

    private float Hiss(float cutoff)
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        // The share of the way to each new random value: about 0.13 at 1000 Hz. Dividing by its
        // root restores loudness lost to the smoothing.
        var openness = 1f - MathF.Exp(-MathF.Tau * cutoff / SoundClip.SampleRate);
        filtered += ((float)noise / uint.MaxValue * 2f - 1f - filtered) * openness;
        return filtered / MathF.Sqrt(openness);
    }
}
