/*
 * Covers scenery that moves by itself and objects that show only at certain times. The tests run
 * the room frame by frame or until a condition holds, then read renderer properties, sounds or
 * active flags. Only the paddling pool needs the player to walk up to it.
 */
using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Content;

public sealed class DecorationTests : ContentTest
{
    [Fact]
    public void The_house_stirs_by_itself()
    {
        PlayRoom(Room("""
            - { use: templates/objects/rocking-horse, at: [10, 10] }
            - { use: templates/objects/balloon, at: [-10, 10] }
            - { use: templates/objects/paddling-pool, at: [0, -10] }
            - { use: templates/furniture/toilet, at: [-10, -10] }
            """));
        WalkUntil(() => new(0f, 0f, -10f), () => Find<WaterFX>().SceneObject.GetInChildren<ParticleSystem>() != null);
        // Forward.Y is the sine of the tilt, so 0.17 means the horse has rocked back by almost 10
        // degrees.
        RunUntil(() => Find<ChairOscillation>().SceneObject.Forward.Y > 0.17f);
        Assert.NotEqual(Vector2.Zero, Find<AutoScrollUV>().SceneObject.Require<Renderer>().Properties.TextureOffset);
        var flush = Find<ToiletFlush>().SceneObject.Require<AudioSource>();
        RunUntil(() => flush.IsPlaying, 60f);
        var balloon = Find<MaterialValueModifier>().SceneObject.Require<Renderer>();
        Assert.InRange(balloon.Properties.GetFloat(ShaderProperty.Transparent), 0f, 0.25f);
    }

    [Fact]
    public void A_swinging_value_is_the_texture_one_unless_named_and_turns_back_at_each_bound()
    {
        PlayRoom(Room("- { name: Shimmer, MeshRenderer: {}, MaterialValueModifier: { valueMax: 1, speed: 0.4 } }"));
        var properties = Find("Shimmer").Require<Renderer>().Properties;
        Step();

        // Each read follows one step, and the speed is added per step: 0.4, 0.8, then 1.2 cut to
        // the bound 1, then back to 0.6. ToList runs the steps once, here; a lazy sequence would
        // step again each time it was read.
        var values = Enumerable.Range(0, 4).Select(_ =>
        {
            Step();
            return properties.GetFloat(ShaderProperty.MainTex);
        }).ToList();

        Assert.Equal([0.4f, 0.8f, 1f, 0.6f], values, (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void Some_things_show_only_in_play_or_only_in_early_levels()
    {
        const string objects = """
            - { IngameOnly: {}, objects: [{ name: Hint }] }
            - { LevelOnly: { maxLevel: 2 } }
            - { name: Kept, LevelOnly: { maxLevel: 3 } }
            """;
        // Level 3 drops the object with maxLevel 2 and keeps the one with maxLevel 3, so the bound
        // is inclusive.
        PlayRoom(Room(objects), displayLevel: 3);
        Assert.Equal("Kept", Assert.Single(AllInLevel<LevelOnly>()).SceneObject.Name);
        var hint = Find<IngameOnly>().SceneObject.Children[0];
        // Death ends play, which must hide the child of IngameOnly until the revival brings play
        // back.
        Player.Die(null);
        Step();
        Assert.False(hint.ActiveSelf);
        Revive();
        Step();
        Assert.True(hint.ActiveSelf);
    }
}
