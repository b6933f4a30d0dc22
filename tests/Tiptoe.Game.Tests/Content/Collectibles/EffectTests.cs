/*
 * Checks the timed effects a character can collect: the shield, invisibility, and the box that
 * hides a player who stands still. Grant hands an effect straight to the character's collector;
 * the tests then let time pass and compare materials, the box or CanDie with what should hold at
 * that second. CanDie is what the effects share: it is false while one protects the player and
 * must be true again afterwards.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Content;

public sealed class EffectTests : ContentTest
{
    [Fact]
    public void A_second_shield_takes_over_and_ends_in_real_time()
    {
        PlayRoom();
        Grant(Player, CollectibleType.Shield, 4f, maxStack: 1);
        Run(3f);
        Grant(Player, CollectibleType.Shield, 4f, maxStack: 1);
        // The first shield would have ended at 4 seconds; the second, granted at 3, ends at 7. At
        // 5 the player is still protected, and a pause of 2.1 seconds takes it past the end, so
        // the effect runs on while the game is paused.
        Run(2f);
        Assert.False(Player.Die(null));
        PauseFor(2.1f);
        Assert.Equal((true, false), (Player.CanDie, Player.protectionBarrier.ActiveSelf));
    }

    [Fact]
    public void Invisibility_lasts_until_the_later_grant_ends_and_gives_the_skin_back()
    {
        PlayRoom();
        var bot = SpawnStill(Role.Baby, 10f, 0f);
        var body = Player.SkinChanger.BodyRenderers.First();
        var skin = body.Material;
        Grant(bot, CollectibleType.Invisible, 2f);
        Grant(Player, CollectibleType.Invisible, 2f);
        Run(1f);
        Assert.DoesNotContain(bot.SkinChanger.BodyRenderers, renderer => renderer.Enabled);
        Grant(Player, CollectibleType.Invisible, 2f);
        Run(1.5f);
        // At 2.5 seconds the bot's only grant is over, while the player's second one, made at 1,
        // lasts until 3.
        Assert.Equal((Game.dataTextureSkin.InvisibleMaterial, false), (body.Material, Player.CanDie));
        Assert.True(bot.SkinChanger.BodyRenderers.First().Enabled);
        Run(0.6f);
        Assert.Equal((skin, true), (body.Material, Player.CanDie));
    }

    [Theory]
    [InlineData(Role.Baby, 1f)]
    [InlineData(Role.Daddy, 2f)]
    public void The_box_takes_its_places_from_its_data_and_its_size_from_the_eyes_it_hangs_from(Role role, float eyeScale)
    {
        PlayRoom(Room(role: role));
        Grant(Player, CollectibleType.Stealth, 30f);
        HoldStick(Vector2.UnitX);
        Run(0.6f);
        var box = Player.SceneObject.GetInChildren<StealthBox>()!.SceneObject;
        // The place is local to the parent and so the same for both roles, while the size is
        // checked in world units and doubles with an eye scale of 2.
        AssertNear(new(0f, -0.7f + 0.5f, 0f), box.LocalPosition);
        AssertNear(new(0.8f * eyeScale), box.WorldScale);

        ReleaseStick();
        Run(0.6f);
        AssertNear(new(0f, -2.4f + 0.1f, 0f), box.LocalPosition);
        AssertNear(new(1.38f * eyeScale), box.WorldScale);

        HoldStick(Vector2.UnitX);
        Run(0.4f);
        AssertNear(new(0f, -0.7f + 2.5f, 0f), box.LocalPosition);
        AssertNear(new(0.8f * eyeScale), box.WorldScale);
    }

    [Fact]
    public void The_box_hides_a_player_who_stands_still_and_is_gone_for_good_after_a_role_change()
    {
        PlayRoom();
        Grant(Player, CollectibleType.Stealth, 5f);
        Player.SetRole(Role.Baby);
        WalkTo(4f, 0f);
        Run(0.5f);
        Assert.False(Player.CanDie);
        Assert.True(Player.Collector.GetResource(CollectibleType.ReduceDetectRange) > 1000f);
        HoldStick(Vector2.UnitX);
        Run(0.2f);
        Assert.True(Player.CanDie);

        ReleaseStick();
        // Outlasts the 5 seconds of the grant, so a box left over from before the role change
        // would show when the player next walks and stops.
        Run(6f);
        WalkTo(-4f, 0f);
        Run(1f);
        Assert.True(Player.CanDie);
        Assert.Null(Player.SceneObject.GetInChildren<StealthBox>());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Invisibility_turns_the_body_to_glass_and_leaves_the_hat_as_it_is(int hat)
    {
        PlayRoom();
        Player.SkinChanger.ChangeHat(hat);
        Run(0.1f);
        // ToList fixes the materials before the effect begins; a lazy query would read them
        // afterwards and compare each with itself. The check for an empty list matters too, since
        // Assert.All passes on one.
        var worn = Player.SceneObject.SelfAndDescendants().First(part => part.Name == "Head").GetAllInChildren<Renderer>()
            .Except(Player.SkinChanger.BodyRenderers).Select(part => (part, part.Material)).ToList();
        Assert.NotEmpty(worn);

        Grant(Player, CollectibleType.Invisible, 1f);
        Assert.All(Player.SkinChanger.BodyRenderers, part => Assert.Same(Game.dataTextureSkin.InvisibleMaterial, part.Material));
        Assert.All(worn, entry => Assert.Same(entry.Material, entry.part.Material));
    }

    [Fact]
    public void An_invisible_player_does_not_hold_a_solid_weapon()
    {
        PlayRoom(Room(role: Role.Sword));
        var blade = Player.SkinChanger.Weapon!.SceneObject.GetInChildren<MeshRenderer>()!;
        var paint = blade.Material;

        Grant(Player, CollectibleType.Invisible, 1f);
        Assert.Same(Game.dataTextureSkin.InvisibleMaterial, blade.Material);
        Run(1.1f);
        Assert.Same(paint, blade.Material);
    }

    [Fact]
    public void A_player_who_dies_with_the_box_overhead_cannot_die_again()
    {
        PlayRoom();
        Grant(Player, CollectibleType.Stealth, 5f);
        HoldStick(Vector2.UnitX);
        Run(0.2f);

        // The player is walking, when the box gives no cover, so the first death goes through.
        Assert.True(Player.Die(null));
        Assert.False(Player.Die(null));
    }

    [Fact]
    public void An_adult_who_grabs_a_baby_from_under_the_box_lays_it_down_and_walks_on()
    {
        PlayRoom(Room(role: Role.Daddy));
        Grant(Player, CollectibleType.Stealth, 30f);
        WalkTo(0f, -4f);
        Run(1f);
        var baby = SpawnStill(Role.Baby, 0f, -7f);
        RunUntil(() => !baby.IsAlive);
        // The walk is itself the check that the holder can move again after the capture.
        WalkTo(8f, 0f);
    }

    [Fact]
    public void Leaving_the_level_under_every_effect_troubles_the_next_one_with_none()
    {
        PlayRoom();
        foreach (var effect in new[] { CollectibleType.Stealth, CollectibleType.Shield, CollectibleType.Invisible })
            Grant(Player, effect, 3f);
        Game.QuitLevel();
        AwaitLobby();
        Play();
        // Longer than the 3 seconds of the effects, so a timer that outlived the old level would
        // run out here.
        Run(4f);
        Assert.True(Player.CanDie);
    }

    /// <summary>
    /// Fails the test at once if the collector refuses the effect, so that no later check rests on
    /// a grant that was not made.
    /// </summary>
    private static void Grant(Character character, CollectibleType effect, float seconds, int maxStack = 0) =>
        Assert.True(character.Collector.AddResource(new(effect, 1f, seconds, maxStack)));
}
