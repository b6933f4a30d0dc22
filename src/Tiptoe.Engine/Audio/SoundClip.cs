namespace Tiptoe.Engine.Audio;

/// <summary>A sound or a tune, written as a recipe of layers and synthesised on demand. See docs/sounds.md.</summary>
public sealed class SoundClip : DataAsset, ISharedAsset
{
    public const int SampleRate = 44100;

    public List<SoundLayer> Layers { get; init; } = [];

    /// <summary>The height of the loudest sample: the mix is scaled to it, so it never clips.</summary>
    public float Peak { get; init; } = 0.6f;

    /// <summary>The length of a clip that is meant to loop. What rings on past it is folded into the start, which hides the seam.</summary>
    public float? LoopLength { get; init; }

    /// <summary>Seconds.</summary>
    public float Length { get; private set; }

    /// <summary>Synthesises the mono samples. Safe to call from any thread.</summary>
    public float[] Render()
    {
        var samples = new float[(int)(Length * SampleRate)];
        Layers.ForEach(layer => layer.MixInto(samples, wrap: LoopLength != null));
        var loudest = samples.Max(MathF.Abs);
        for (var i = 0; loudest > 0f && i < samples.Length; i++)
            samples[i] *= Peak / loudest;
        return samples;
    }

    protected internal override void OnLoaded()
    {
        Length = LoopLength ?? Layers.Select(layer => layer.End).DefaultIfEmpty().Max();
        if (Length <= 0f || Layers.Count == 0)
            throw new InvalidDataException("a sound needs a layer with some length");
        if (Peak is <= 0f or > 1f)
            throw new InvalidDataException("peak must lie in 0..1");
    }
}
