using System.Globalization;

namespace Tiptoe.Engine.Animation;

/// <summary>
/// A vector that changes through a clip, written as keys between bars: "0 0 0 | 40 0 0 @0.3 | 0 0 0". A key without a
/// phase takes its even share of the clip. The curve eases through the keys and never overshoots them.
/// </summary>
public sealed class Track
{
    private readonly (Vector3 Value, float? Phase)[] keys;

    private Track((Vector3, float?)[] keys) => this.keys = keys;

    public static Track Parse(string text) => new([.. text.Split('|').Select(ParseKey)]);

    /// <summary>The value at a phase in 0..1. In a loop the last key leads back to the first.</summary>
    public Vector3 Sample(float phase, bool loops)
    {
        var next = 0;
        while (next < keys.Length && PhaseOf(next, loops) <= phase)
            next++;

        if (next == 0 || keys.Length == 1 || (next == keys.Length && !loops))
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (ValueOf(next - 1, loops), ValueOf(next, loops));
        var t = Maths.InverseLerp(PhaseOf(next - 1, loops), next == keys.Length ? 1f : PhaseOf(next, loops), phase);
        var leaving = Slope(from - ValueOf(next - 2, loops), to - from);
        var arriving = Slope(to - from, ValueOf(next + 1, loops) - to);
        return Vector3.Lerp(from, to, Maths.SmoothStep(t)) + (leaving * (1f - t) - arriving * t) * t * (1f - t);
    }

    // The gentler of the two steps, and flat where the curve turns round: that is what rules out overshoot.
    private static Vector3 Slope(Vector3 before, Vector3 after) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(before * after, Vector3.Zero), Vector3.MinMagnitude(before, after), Vector3.Zero);

    private static (Vector3, float?) ParseKey(string key)
    {
        var halves = key.Split('@');
        float? phase = halves.Length > 1 ? Number(halves[1]) : null;
        return halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var all] => (new Vector3(Number(all)), phase),
            [var x, var y, var z] => (new Vector3(Number(x), Number(y), Number(z)), phase),
            _ => throw new FormatException($"The key '{key.Trim()}' needs one number or three."),
        };

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    private float PhaseOf(int key, bool loops) => keys[key].Phase ?? key / (float)Math.Max(loops ? keys.Length : keys.Length - 1, 1);

    private Vector3 ValueOf(int key, bool loops) =>
        keys[loops ? (key + keys.Length) % keys.Length : Math.Clamp(key, 0, keys.Length - 1)].Value;
}
