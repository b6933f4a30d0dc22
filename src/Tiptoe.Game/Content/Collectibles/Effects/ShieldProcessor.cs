using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>Raises a barrier in which the character cannot die. It runs out in real time, so also during a pause.</summary>
public sealed class ShieldProcessor : CollectibleResourceProcessor
{
    private readonly Tween delayedCall;

    public ShieldProcessor(CollectibleResource resource, Collector collector) : base(resource, collector)
    {
        SetShielded(true);
        delayedCall = Tweens.DelayRealSeconds(collector.Character, resource.TimeEffective, () => SetShielded(false));
    }

    /// <summary>Leaves the barrier up, for the newer shield that replaces this one.</summary>
    public override void Clear() => delayedCall.Kill();

    private void SetShielded(bool shielded)
    {
        Collector.Character.protectionBarrier.SetActive(shielded);
        Collector.Character.CanDie = !shielded;
    }
}
