using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>A bar of multiples with a needle that sweeps it from the moment it shows until it is stopped.</summary>
public sealed class ForceBar : Component
{
    /// <summary>The needle, anchored at the bar's left end.</summary>
    [Authored] public Widget handle = null!;

    [Authored] public float MaxPosition;
    [Authored] public float MinPosition;
    [Authored] public int[] values = [2, 3, 5, 3, 2];
    [Authored] private float sweepSeconds = 0.9f;
    private Tween? handleAnimation;

    private float Length => MaxPosition - MinPosition;

    public int GetValue() => values[Math.Clamp((int)(handle.AnchoredPosition.X / (Length / values.Length)), 0, values.Length - 1)];

    public void StopRunning() => handleAnimation?.Pause();

    protected override void OnEnable()
    {
        handle.AnchoredPosition = handle.AnchoredPosition with { X = 0f };
        handleAnimation = handle.TweenAnchoredPosition(handle.AnchoredPosition with { X = Length }, sweepSeconds)
            .Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnDisable() => handleAnimation?.Kill();
}
