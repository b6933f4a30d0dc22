namespace Tiptoe.Engine.Audio;

/// <summary>Everything that is to be heard in a world. A sound device reads it once a frame.</summary>
public sealed class Soundscape : EngineSystem
{
    private readonly List<Voice> voices = [];

    public static Soundscape Current => World.Current.System<Soundscape>();

    public IReadOnlyList<Voice> Voices => voices;

    internal AudioListener? Listener { get; set; }

    internal Voice Start(Voice voice)
    {
        voice.Place(Listener);
        voices.Add(voice);
        return voice;
    }

    internal void Silence(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    protected internal override void Step()
    {
        // Voices leave a frame after they end, so that even the shortest is seen by the device.
        voices.RemoveAll(static voice => voice.IsOver);
        foreach (var voice in voices)
        {
            voice.Place(Listener);
            voice.Advance(Time.UnscaledDelta);
        }
    }
}
