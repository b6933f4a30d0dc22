using Tiptoe.Engine.Animation;

namespace Tiptoe.Game.Content;

/// <summary>Makes a figure wave every so often.</summary>
public sealed class WaveCascader : Component
{
    private const int WaveStyles = 2;

    private Animator animator = null!;
    private float countdown;

    protected override void OnStart()
    {
        countdown = Rng.Range(5, 10);
        animator = SceneObject.Require<Animator>();
    }

    protected override void OnFrame()
    {
        countdown -= Time.Delta;
        if (countdown > 0f)
            return;

        countdown = Rng.Range(7, 15);
        animator.SetInteger("WaveStyle", Rng.Range(0, WaveStyles));
        animator.SetTrigger("Wave");
    }
}
