namespace Tiptoe.Desktop.Widgets;

/// <summary>Chooses the few sizes at which pictures are drawn into the atlas.</summary>
internal static class Resolution
{
    private const float SmallSize = 40f;
    private static readonly float Step = MathF.Sqrt(2f);

    /// <summary>A little more than the pixels shown: filtering it down stays sharp wherever it falls between pixels.</summary>
    public static float For(float pixels)
    {
        var most = MathF.Max(pixels, 1f) * (pixels < SmallSize ? 2f : 1.6f);
        return MathF.Pow(Step, MathF.Floor(MathF.Log(most, Step)));
    }
}
