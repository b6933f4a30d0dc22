namespace Tiptoe.Engine.Tweening;

/// <summary>The curves of <see cref="Ease"/>. The out and in-out forms mirror the in form.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress in 0..1 through the ease. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0f or >= 1f)
            return Maths.Clamp01(t);

        var form = (int)(ease - 1) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, t * 2f) / 2f : 1f - In(family, 2f - t * 2f) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };
}
