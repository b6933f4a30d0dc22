/*
 * Checks the game's own sounds as rendered samples, and a playing source through the voices of the
 * soundscape. The first test renders every clip without playing it; the second steps a paused
 * world and reads gain, pan and the end of the voice.
 */
using Tiptoe.Engine.Audio;

namespace Tiptoe.Engine.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void Every_sound_is_audible_unclipped_free_of_clicks_at_its_ends_and_unlike_the_others()
    {
        var clips = World.Assets.List("sounds").Select(World.Assets.Load<SoundClip>).ToList();

        var fingerprints = clips.AsParallel().Select(clip =>
        {
            var samples = clip.Render();
            // The root of the mean square, so a single loud sample does not make a quiet clip
            // pass.
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(loudness > 0.01f, $"{clip} is nearly silent");
            Assert.True(samples.Max(MathF.Abs) < 1f, $"{clip} clips");
            // Compares the last sample with the first, the jump that is heard where a loop starts
            // again.
            Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.03f, $"{clip} clicks");
            return (samples.Length, loudness);
        }).ToList();

        Assert.NotEmpty(clips);
        // Two clips fail only if both length and loudness are the same.
        Assert.Distinct(fingerprints);
    }

    [Fact]
    public void A_source_plays_for_the_length_of_its_clip_even_in_a_pause_and_fades_with_distance()
    {
        LoadScene("""
            objects:
              - { AudioListener: { reach: 0 } }
              - { name: Radio, at: [5, 0],
                  AudioSource: { range: 20, playOnEnable: true, clip: { layers: [{ notes: "C4 _ E4", step: 0.4 }] } } }
            """);
        // Stops the time of play, while the sound must run on and end by itself.
        Time.Scale = 0f;
        Run(0.9f);
        var voice = Assert.Single(Soundscape.Current.Voices);
        // The radio is 5 away with a range of 20, so its gain is 1 - 5 / 20 = 0.75.
        Assert.Equal((0.75f, 0.5f), (voice.Gain, voice.Pan));

        Run(0.2f);

        Assert.False(Find("Radio").Require<AudioSource>().IsPlaying);
        Assert.Empty(Soundscape.Current.Voices);
    }
}
