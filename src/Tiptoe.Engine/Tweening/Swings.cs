/*
 * Builds a table of offsets once, when the motion is made, and OffsetAt then eases between
 * neighbouring entries. Punch and Shake differ only in the function that supplies each raw peak.
 */
namespace Tiptoe.Engine.Tweening;

/// <summary>The fading offsets that a punch or a shake passes through, from rest to rest.</summary>
internal sealed class Swings
{
    private readonly Vector3[] peaks;

    private Swings(float count, Func<int, Vector3> peak)
    {
        var swings = Math.Max((int)count, 2);
        peaks = new Vector3[swings + 1];
        // The first and last entries stay zero, so motion starts and ends at rest. A count of 4
        // gives weights 1, 0.75 and 0.5 between them.
        for (var i = 0; i < swings - 1; i++)
            peaks[i + 1] = peak(i) * (1f - (float)i / swings);
    }

    public static Swings Punch(Vector3 punch, float count, float elasticity) => new(count, i => i % 2 == 0 ? punch : -punch * elasticity);

    public static Swings Shake(float strength, float count, float randomness)
    {
        var direction = Rng.OnUnitSphere;
        return new(count, _ =>
        {
            direction = Quaternion.AngleAxis(Rng.Range(-randomness, randomness), Rng.OnUnitSphere) * -direction;
            return direction * strength;
        });
    }

    public Vector3 OffsetAt(float progress)
    {
        var position = Maths.Clamp01(progress) * (peaks.Length - 1);
        // At progress 1 the cap keeps swing + 1 inside the array, and the blend reaches the final
        // zero.
        var swing = Math.Min((int)position, peaks.Length - 2);
        return Vector3.Lerp(peaks[swing], peaks[swing + 1], Ease.OutQuad.Apply(position - swing));
    }
}
