/*
 * Holds the tweens that step by themselves and advances them once per Step. A tween adds itself
 * when constructed and leaves when a sequence takes it over, so neither Step nor Kill reaches a
 * sequence's inner tweens directly.
 */
namespace Tiptoe.Engine.Tweening;

/// <summary>Steps a world's tweens, in the order they were made.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly Roster<Tween> tweens = new();

    public int Count => tweens.Count;

    protected internal override FramePhase Phase => FramePhase.Timers;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void Kill(Entity target, bool complete)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill(complete);
        }
    }

    protected internal override void Step()
    {
        foreach (var tween in tweens)
        {
            try
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Error(exception, tween.Target);
                // Ending the tween here gets it removed below, so it cannot throw again next
                // frame.
                tween.Kill();
            }

            // This also drops tweens whose target was destroyed.
            if (!tween.IsAlive)
                tweens.Remove(tween);
        }
    }
}
