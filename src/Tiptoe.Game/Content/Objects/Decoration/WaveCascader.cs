/*
 * Counts down in OnFrame and triggers a wave at zero, then draws a new wait of 7 to 14 seconds;
 * the first wait is 5 to 9, so figures that start together drift apart.
 */
using Tiptoe.Engine.Animation;

namespace Tiptoe.Game.Content;

/// <summary>Makes a figure wave every so often.</summary>
public sealed class WaveCascader : Component
{
    private const int WaveStyles = 2;
    private const int ShortestFirstWait = 5;
    private const int LongestFirstWait = 9;
    private const int ShortestWait = 7;
    private const int LongestWait = 14;
    private Animator m_animator = null!;
    private float countdown;

    protected override void OnStart()
    {
        countdown = Rng.Range(ShortestFirstWait, LongestFirstWait + 1);
        m_animator = SceneObject.Require<Animator>();
    }

    protected override void OnFrame()
    {
        countdown -= Time.Delta;
        if (countdown > 0f)
            return;

        countdown = Rng.Range(ShortestWait, LongestWait + 1);
        // The style, 0 or 1, is set before the trigger so that the wave starts with the new
        // choice.
        m_animator.SetInteger("WaveStyle", Rng.Range(0, WaveStyles));
        m_animator.SetTrigger("Wave");
    }
}
