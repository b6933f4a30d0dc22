namespace Tiptoe.Engine.Audio;

/// <summary>The timbre of a <see cref="SoundLayer"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Hiss, with the pitch as its brightness.</summary>
    Noise,

    /// <summary>A struck wooden bar, whose overtones die first.</summary>
    Marimba,

    /// <summary>A small bell or music box.</summary>
    Bell,

    /// <summary>A cartoon "ah".</summary>
    Voice,
}
