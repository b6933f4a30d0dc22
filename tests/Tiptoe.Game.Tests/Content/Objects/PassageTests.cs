/*
 * Puts characters through the scenery that moves, holds or finishes them: teleport holes, puddles,
 * a crib, a finish gate, a shock trap, a fall plane and wall portals. A test describes its room in
 * YAML, lets the inherited helpers build and play it, then advances simulated time and reads
 * positions, flags or the level result. Outcomes depend on elapsed time, so the order and length
 * of the runs between assertions matter.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class PassageTests : ContentTest
{
    private const string Holes = """
        - { name: Near, use: templates/objects/teleport-hole, at: [8, 0], TeleportationHole: { connectedHole: Far } }
        - { name: Far, use: templates/objects/teleport-hole, at: [-20, 10], TeleportationHole: { connectedHole: Near } }
        """;

    [Fact]
    public void A_hole_carries_the_player_and_nobody_else_to_its_partner()
    {
        PlayRoom(Room(Holes));
        var bot = SpawnStill(Role.Baby, -20f, 10f);
        // Losing the ability to move is the sign that the hole has taken the player. The bot
        // stands on the far hole all along and must still be there at the end, while the player
        // comes out at z 14, four units past that hole's z of 10.
        WalkUntil(() => new(8f, 0f, 0f), () => !Player.CanMove);
        Assert.False(Player.CanDie);
        Run(1.5f);
        AssertNear(new(-20f, 0f, 14f), Player.Position, 0.3f);
        AssertNear(new(-20f, 0f, 10f), bot.Position, 0.3f);
        Assert.True(Player.CanMove && Player.CanDie);
    }

    [Fact]
    public void A_bot_sent_through_a_hole_cannot_die_once_it_has_shrunk_until_it_lands()
    {
        PlayRoom(Room(Holes));
        var bot = SpawnStill(Role.Baby, 0f, 10f);
        Find<TeleportationHole>().Teleport(bot, new(8f, 0f, 0f));
        // Set after the call to Teleport, so a false reading at 0.15 s can come only from a later
        // stage of the trip, not from the call itself.
        bot.CanDie = true;

        Run(0.15f);
        Assert.False(bot.CanDie);
        Run(1f);
        Assert.True(bot.CanDie);
    }

    [Fact]
    public void Holes_and_puddles_keep_nobody_from_a_level_that_is_over()
    {
        PlayRoom(Room($"{Holes}\n- {{ use: templates/objects/puddle, at: [3, 0] }}"));
        WalkUntil(() => new(8f, 0f, 0f), () => !Player.CanMove);
        // Both counts are static and so can outlive a scene. The walk wets the player at x 3 and
        // enters the hole at x 8, and the reload must bring both back to zero.
        Assert.Equal((1, 1), (TeleportationHole.TravellerCount, Puddle.WetCharacterCount));
        Reload();
        Assert.Equal((0, 0), (TeleportationHole.TravellerCount, Puddle.WetCharacterCount));
    }

    [Fact]
    public void A_crib_seats_babies_from_the_middle_outwards_and_ignores_adults()
    {
        PlayRoom(Room("- { use: templates/quests/crib, at: [0, 15] }", Role.Daddy));
        var adult = SpawnStill(Role.Mommy, 0f, 15f);
        // The babies appear at one and the same spot, so the different seats are the crib's
        // choice. The adult arrives first, in the middle, and would push the first baby off seat 0
        // if adults took seats.
        foreach (var seat in new[] { 0f, 2f, -2f })
        {
            var baby = SpawnStill(Role.Baby, 1f, 15.5f);
            Run(0.2f);
            AssertNear(new(seat, 0f, 15f), baby.Position, 0.1f);
            Assert.False(baby.CanMove || baby.CanDie);
        }

        Assert.True(adult.CanMove);
    }

    [Theory]
    [InlineData("finish-gate", LevelResult.Win)]
    [InlineData("shock-trap", LevelResult.Lose)]
    public void Only_the_player_ends_the_level_by_stepping_on(string kind, LevelResult result)
    {
        PlayRoom(Room($"- {{ use: templates/objects/{kind}, at: [0, -10] }}"));
        var bot = SpawnStill(Role.Baby, 10f, 0f);
        bot.CanMove = false;
        // Beside the gate or trap at (0, -10), near enough for the trap to freeze the bot, yet the
        // level must stay undecided.
        bot.Position = new(1.2f, 0f, -10.5f);
        Run(1f);
        Assert.Equal((LevelResult.NotDecided, kind == "shock-trap"), (Level.Result, bot.IsFreeze));
        Push(-0.5f, -12f, 2f);
        Assert.Equal(result, Level.Result);
    }

    [Fact]
    public void Walking_off_the_map_loses()
    {
        PlayRoom(Room("- { use: templates/objects/fall-plane }"));
        Push(50f, 0f, 7f);
        Assert.Equal(LevelResult.Lose, Level.Result);
    }

    [Fact]
    public void A_bullet_goes_through_a_portal_to_a_target_and_fells_the_brick_wall()
    {
        // The bullet flies along z from the turret to the portal at (10, 0), leaves at (-20, 0)
        // and flies along x to the target at (-10, 0). The brick wall stands off both legs.
        PlayRoom(Room("""
            - { use: templates/objects/turret, at: [10, -10] }
            - use: templates/objects/wall-portal
              at: [10, 0]
              yaw: 180
              overrides: { Mouth: { WallPortal: { ConnectPortal: Out/Mouth } } }
            - { name: Out, use: templates/objects/wall-portal, at: [-20, 0], yaw: 90 }
            - { use: templates/objects/wall-target, at: [-10, 0], yaw: -90 }
            - { use: templates/objects/brick-wall, at: [0, 15] }
            """));
        var hits = 0;
        Bus.OnProjectileHitWallBox.Add(null, _ => hits++);
        var top = Find<BrickWall>().SceneObject.GetAllInChildren<RigidBody>()[^1];
        Run(7f);
        Assert.Equal(1, hits);
        Assert.True(top.Position.X > 2f);
    }
}
