namespace Tiptoe.Engine.Mathematics;

/// <summary>The world's seeded random source. Integer ranges exclude their upper end; float ranges include it.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A uniform value in 0..1, both ends included.</summary>
#pragma warning disable RS0030 // the world's seeded source, which Rng is the face of
    public static float Value => World.Current.Random.Next(Steps + 1) / (float)Steps;
#pragma warning restore RS0030

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1f - height * height);
            return new(cos * radius, height, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>
    /// An integer from <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
#pragma warning disable RS0030 // the world's seeded source, which Rng is the face of
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);
#pragma warning restore RS0030

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
