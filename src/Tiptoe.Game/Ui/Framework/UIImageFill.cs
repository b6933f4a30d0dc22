/*
 * Moves an image's fill to a clamped target, at once or by a tween that replaces the one still
 * running.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>Eases an image's fill to a value, ignoring changes too small to see.</summary>
public sealed class UIImageFill : Component
{
    private const float SmallestChange = 0.01f;

    [Authored] private Image image = null!;
    private Tween? tween;
    private float value;

    public void SetValue(float percent, float valueChangeTime)
    {
        percent = Maths.Clamp01(percent);
        // Compares with the last accepted target, not the fill on screen, so small steps add up:
        // from 0.5, a call with 0.505 is dropped and a later 0.512 goes through.
        if (MathF.Abs(percent - value) < SmallestChange)
            return;

        value = percent;
        tween?.Kill();
        // A tween that starts from NaN would compute NaN all along, so such a fill is set
        // outright.
        if (valueChangeTime == 0f || float.IsNaN(image.FillAmount))
            image.FillAmount = percent;
        else
            tween = image.TweenFill(percent, valueChangeTime).Eased(Ease.InOutCubic);
    }
}
