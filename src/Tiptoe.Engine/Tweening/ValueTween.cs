namespace Tiptoe.Engine.Tweening;

/// <summary>A tween of one value along a path that depends on where the value starts.</summary>
/// <param name="path">The value, given the start value and the eased progress.</param>
/// <param name="length">The length of the path from a start value, for speed-based tweens.</param>
internal sealed class ValueTween<T>(
    Entity? target, float duration, Func<T> get, Action<T> set, Func<T, float, T> path, Func<T, float>? length = null)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override void Begin()
    {
        start = get();
        if (IsSpeedBased && length != null && Duration > 0f)
            Duration = length(start) / Duration;
    }

    private protected override void Show(float progress) => set(path(start, Ease.Apply(progress)));
}
