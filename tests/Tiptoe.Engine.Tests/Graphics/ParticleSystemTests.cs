/*
 * Runs particle systems through whole lifetimes and checks when they end, how many particles live
 * and where playback starts. StopCounter sits on the same object as the system and counts the stop
 * reports it receives.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Tests.Graphics;

public sealed class ParticleSystemTests : EngineTest
{
    [Fact]
    public void An_effect_reports_its_stop_once_when_the_last_particle_below_it_is_gone()
    {
        LoadScene("""
            objects:
              - name: Effect
                ParticleSystem: { burst: 5, lifetime: 0.2 }
                objects: [{ ParticleSystem: { burst: 1, lifetime: 1 } }]
            """);
        var stops = Find("Effect").Add<StopCounter>();

        Run(0.5f);
        // The effect's own particles are gone after 0.2 s, but the child's lives for 1 s and holds
        // the report back.
        Assert.Equal(0, stops.Count);
        Run(1f);
        Assert.Equal(1, stops.Count);
    }

    [Fact]
    public void A_looping_fire_burns_until_stopped_without_touching_the_games_random_numbers()
    {
        var expected = Rng.Value;
        NewWorld(seed: 1);
        var fire = SceneObject.Create("Fire").Add(new ParticleSystem { Loop = true, Rate = 20f, Lifetime = Vector2.One });

        Run(3f);
        // At 20 particles a second, each living 1 s, about 20 are alive at once.
        Assert.InRange(fire.Particles.Length, 19, 21);
        fire.Stop();
        Run(1.1f);

        Assert.False(fire.IsPlaying);
        // The new world restarts the random sequence, so its first value matches only if the fire
        // drew nothing from it.
        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void A_system_started_part_way_in_begins_as_if_it_had_run_unseen_and_a_later_start_begins_afresh()
    {
        LoadScene("""
            objects:
              - name: Spray
                ParticleSystem: { playOnEnable: false, burst: 4, lifetime: 1, speed: 2, spread: 0, direction: [1, 0, 0] }
            """);
        var spray = Find("Spray").Get<ParticleSystem>()!;
        var stops = spray.SceneObject.Add<StopCounter>();

        spray.PlaybackTime = 0.5f;
        spray.Play();
        Step();
        Assert.Equal(4, spray.Particles.Length);
        // Half a second at speed 2 along x is 1 m; the margins allow for the step's length.
        Assert.All(spray.Particles.ToArray(), particle => Assert.InRange(particle.Position.X, 1f - 0.15f, 1f + 0.05f));
        Assert.InRange(spray.PlaybackTime, 0.5f, 0.55f);

        // Two seconds is past the 1 s lifetime, so the system ends and reports it.
        spray.PlaybackTime = 2f;
        Step();
        Assert.Equal((false, 1), (spray.IsPlaying, stops.Count));

        spray.Play();
        Step();
        Assert.All(spray.Particles.ToArray(), particle => Assert.InRange(particle.Age, 0f, 0.05f));
    }

    private sealed class StopCounter : Component, IParticleStopListener
    {
        public int Count { get; private set; }

        public void OnParticlesStopped() => Count++;
    }
}
