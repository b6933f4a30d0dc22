/*
 * Follows one looping source through the mixer and judges each second by its loudest sample. A
 * second is heard by stepping the world, handing its voices to the mixer and then mixing, in that
 * order.
 */
using Tiptoe.Desktop.Sound;
using Tiptoe.Engine.Audio;

namespace Tiptoe.Desktop.Tests.Sound;

public sealed class MixerTests
{
    [Fact]
    public async Task A_loop_is_heard_past_its_length_until_it_is_muted_or_stopped_and_a_crowd_does_not_clip()
    {
        using var world = new World(new());
        var mixer = new Mixer();
        var stomp = world.Assets.Load<SoundClip>("sounds/steps/stomp");
        var source = SceneObject.Create("Feet").Add(new AudioSource { Clip = stomp, Loop = true });
        await mixer.Prepare(source.Clip!);

        source.Play();
        Assert.InRange(PeakOfNextSecond(), 0.1f, 0.3f);
        source.Mute = true;
        Assert.Equal(0f, PeakOfNextSecond(), 0.001f);
        source.Mute = false;
        // Twelve more voices join the loop. At 0.1 or more each, thirteen peaks could add up to
        // 1.3, yet the mix must stay within 1.
        for (var i = 0; i < 12; i++)
            source.PlayOneShot(source.Clip);
        Assert.InRange(PeakOfNextSecond(), 0.5f, 1f);
        source.Stop();
        Assert.Equal(0f, PeakOfNextSecond(), 0.001f);

        float PeakOfNextSecond()
        {
            var frames = new Vector2[SoundClip.SampleRate];
            world.Step(1f / 60f);
            mixer.Follow(Soundscape.Current.Voices);
            mixer.Mix(frames);
            // The first tenth is left out, which gives a mute or stop time to take effect.
            return frames.Skip(SoundClip.SampleRate / 10).Max(frame => MathF.Abs(frame.X));
        }
    }
}
