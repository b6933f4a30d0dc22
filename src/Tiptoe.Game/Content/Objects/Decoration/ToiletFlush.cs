/*
 * Plays the flush sound in an endless routine that waits before each flush, so none is heard at
 * the start.
 */
using Tiptoe.Engine.Audio;

namespace Tiptoe.Game.Content;

/// <summary>Flushes now and then, with nobody near.</summary>
public sealed class ToiletFlush : Component
{
    private const int ShortestWait = 40;
    private const int LongestWait = 59;

    [Authored] private AudioSource audioSource = null!;

    protected override void OnStart() => StartRoutine(FlushForever());

    private IEnumerable<Wait> FlushForever()
    {
        while (true)
        {
            // The upper bound is exclusive, hence the + 1: waits are 40 to 59 whole seconds.
            yield return Wait.Seconds(Rng.Range(ShortestWait, LongestWait + 1));
            audioSource.Play();
        }
    }
}
