/*
 * Tests hit points, the blood splash and effects that put themselves away after a time. The
 * constructor boots a room, and each test then makes its own objects in it and moves time on with
 * Step and Run. Whether a splash was given back is read from the pool's count for its prefab.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class HealthTests : GameTest
{
    public HealthTests() => BootRoom();

    [Fact]
    public void Health_reports_real_changes_heals_only_two_seconds_after_a_hit_and_dies_at_every_empty_hit()
    {
        var health = SceneObject.Create("Dummy").Add<Health>();
        var story = new List<string>();
        health.OnDamaged.Add(null, (amount, _) => story.Add($"-{amount}"));
        health.OnHealed.Add(null, amount => story.Add($"+{amount}"));
        health.OnDie.Add(null, _ => story.Add("died"));
        Step();

        // From 10 points the hit leaves 6. The heal after 1.9 seconds is refused, and at 2.1
        // seconds a heal of 9 adds only the missing 4, so the next one changes nothing and goes
        // unreported. The first 50 takes the 10 that are left; the second takes nothing but still
        // reports a death.
        health.TakeDamage(4f, null);
        Run(1.9f);
        health.Heal(1f);
        Run(0.2f);
        health.Heal(9f);
        health.Heal(9f);
        health.TakeDamage(50f, null);
        health.TakeDamage(50f, null);

        Assert.Equal(["-4", "+4", "-10", "died", "died"], story);
    }

    /// <summary>
    /// At 10 there is floor below, so the stain drops to 0. At 200 there is none, and the stain
    /// stays at the splash's own height of 5.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f, 0f)]
    [InlineData(200f, 5f, 5f)]
    public void A_splash_stains_the_floor_below_it_or_its_own_place_and_returns_to_the_pool(float x, float height, float stainHeight)
    {
        var splash = Splash(new(x, height, 0f));
        var stain = splash.Find("Stain")!;
        var spray = splash.Find("Spray")!.Get<ParticleSystem>()!;

        Step();
        Assert.True(spray.IsPlaying);
        // After one frame the spray is already about 0.4 seconds into its playback, so it does not
        // begin from nothing.
        Assert.InRange(spray.PlaybackTime, 0.4f, 0.45f);
        Run(0.33f);
        Assert.False(stain.ActiveSelf);
        Run(0.5f);
        Assert.True(stain.ActiveInHierarchy);
        AssertNear(new(x, stainHeight, 0f), stain.Position);
        Run(0.65f);
        Assert.Equal(1, SimplePool.GetStackCount(PrefabStorage.Instance.BloodController.SceneObject));
    }

    [Fact]
    public void A_splash_whose_parent_is_switched_off_is_not_lost_to_the_pool()
    {
        var carrier = SceneObject.Create("Carrier");
        Splash(Vector3.Up).SetParent(carrier);

        carrier.SetActive(false);
        // Two frames are far fewer than a splash lasts, so it is the switching off that must send
        // it back.
        Step(2);

        Assert.Equal(1, SimplePool.GetStackCount(PrefabStorage.Instance.BloodController.SceneObject));
    }

    [Theory]
    [InlineData("{ isPutToPool: false }", true)]
    [InlineData("{ isPutToPool: false, typeDestroy: Destroy }", false)]
    public void A_timed_effect_is_put_away_counting_from_its_last_activation(string members, bool isKept)
    {
        WriteAsset("templates/timed", $"AutoDestructor: {members}");
        var effect = World.Assets.Template("templates/timed").Instantiate();
        // The second before the restart must not count: the effect is still there 1.4 seconds
        // after it, 2.4 in all, and gone at 1.6. By default it is only switched off; with Destroy
        // the object itself goes.
        Run(1f);
        effect.SetActive(false);
        effect.SetActive(true);

        Run(1.4f);
        Assert.True(effect.ActiveInHierarchy);
        Run(0.2f);
        Assert.Equal((false, isKept), (effect.ActiveInHierarchy, effect.Exists()));
    }

    private static SceneObject Splash(Vector3 at)
    {
        var splash = SimplePool.Spawn(PrefabStorage.Instance.BloodController, at, Quaternion.Identity);
        splash.SplashBlood();
        return splash.SceneObject;
    }
}
