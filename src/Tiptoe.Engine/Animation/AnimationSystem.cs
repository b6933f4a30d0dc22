/*
 * Advances each enrolled animator once per step, by scaled or unscaled time; animators join and
 * leave the roster as they are enabled and disabled.
 */
namespace Tiptoe.Engine.Animation;

/// <summary>Steps every running animator, after the per-frame hooks have set its parameters.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    public Roster<Animator> Animators { get; } = new();

    protected internal override FramePhase Phase => FramePhase.Animation;

    protected internal override void Step()
    {
        foreach (var animator in Animators)
        {
            // Caught per animator, so that a behaviour or event receiver that throws does not stop
            // the remaining animators.
            try
            {
                animator.Advance(animator.IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Error(exception, animator);
            }
        }
    }
}
