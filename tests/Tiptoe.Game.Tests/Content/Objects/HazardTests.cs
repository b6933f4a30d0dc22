/*
 * Tests turrets, mines, traps, a puddle and a fire against the player and still-standing bots.
 * Objects are lined up along Z, so one push or one shot meets them in a known order. SpawnStill
 * supplies bots that stay in the line of fire, and the outcome is read from Level.Result, from who
 * is alive or from what is left in the level.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Content;

public sealed class HazardTests : ContentTest
{
    [Theory]
    [InlineData(Role.Baby)]
    [InlineData(Role.Daddy)]
    public void A_turret_fires_through_a_standing_player_and_knocks_a_bot_out(Role victim)
    {
        PlayRoom(Room("- { use: templates/objects/turret, at: [0, -10] }\n- { use: templates/pickups/gold, at: [0, 5] }"));
        var bot = SpawnStill(victim, 0f, 15f);
        Push(-20f, 0f, 0.5f);
        // The stick is reversed against the world, so this walks the player slowly towards
        // positive Z. No bullet may be in flight afterwards, although the bot has stood in line
        // with the turret all along.
        HoldStick(-Vector2.UnitY / 2f);
        Run(3f);
        Assert.Null(World.Scenes.Find<BulletHandler>());

        // Standing at the origin, the player is between the turret at z = -10 and the bot at z =
        // 15, so the ball has to pass through them.
        WalkTo(0f, 0f);
        RunUntil(() => !bot.IsAlive, 3f);
        Run(1f);
        Assert.True(Player.IsAlive && !bot.CanMove);
    }

    [Fact]
    public void A_turret_ball_bursts_in_a_trigger_on_its_way_and_spares_the_bot_behind()
    {
        PlayRoom(Room("- { use: templates/objects/turret, at: [0, -10] }\n- { use: templates/objects/wall-target, at: [0, 5] }"));
        var bot = SpawnStill(Role.Daddy, 0f, 15f);

        RunUntil(() => Find<WallTrigger>().IsTriggered, 3f);
        // Gives the ball time to cover the ten metres from the target to the bot, had it not
        // burst.
        Run(2f);

        Assert.True(bot.IsAlive && bot.CanMove);
    }

    [Fact]
    public void An_alarm_mine_pops_under_the_player_and_does_no_harm()
    {
        PlayRoom(Room("- { use: templates/objects/alarm-mine, at: [0, -4] }", Role.Pistol));
        var mine = Find<Trap>();
        // Stick up means negative Z, straight onto the mine.
        HoldStick(Vector2.UnitY);
        Run(1f);

        Assert.True(mine.IsDestroyed);
        Assert.True(Player.IsAlive);
    }

    [Fact]
    public void A_button_switches_a_trap_off_and_on_again()
    {
        PlayRoom(Room("""
            - { name: Trap, use: templates/objects/shock-trap, at: [0, -10] }
            - use: templates/objects/button
              at: [0, -4]
              overrides:
                Cap: { TrapLaserTrigger: { OnTriggerOn: Trap/Current:SetActive(false), OnTriggerOff: Trap/Current:SetActive(true) } }
            """));
        // The button at z = -4 comes before the trap at -10, so the current is off when the player
        // gets there. On the way back the trap comes first, and the button then switches the
        // current on again.
        Push(0f, -15f, 2.5f);
        Assert.Equal(LevelResult.NotDecided, Level.Result);
        Push(0f, 0f, 2.5f);
        Assert.True(Find<TrapKiller>().IsRunning);
    }

    [Fact]
    public void A_shocked_player_revives_beside_the_trap_and_can_walk_on()
    {
        PlayRoom(Room("- { use: templates/objects/shock-trap, at: [0, -6] }"));
        Push(0f, -8f, 2f);
        Assert.Equal(LevelResult.Lose, Level.Result);
        Revive();
        // A player revived within the current would die again, so walking away with the result
        // still open shows that the new place is clear of it.
        WalkTo(10f, 0f);
        Assert.Equal(LevelResult.NotDecided, Level.Result);
    }

    [Fact]
    public void Wet_feet_print_only_outside_the_puddle_and_dry_in_the_end()
    {
        PlayRoom(Room("- { use: templates/objects/puddle }"));
        Run(3f);
        Assert.Equal(0, Prints());
        WalkTo(10f, 0f);
        Assert.InRange(Prints(), 4, 7);
        Run(10f);
        Assert.Equal(0, Prints());

        // Footprints are kept under PrefabStorage rather than in the level, so they are counted
        // there by name.
        static int Prints() =>
            PrefabStorage.Instance.SceneObject.GetAllInChildren<SpriteRenderer>().Count(it => it.SceneObject.Name == "footprint");
    }

    [Fact]
    public void A_mine_kills_in_its_owners_name()
    {
        PlayRoom(Room("- { use: templates/objects/mine, at: [8, 0] }"));
        var (mine, bot) = (Find<Trap>(), SpawnStill(Role.Daddy, 20f, 0f));
        mine.Owner = Player;
        Assert.True(mine.SceneObject.GetInChildren<Outline>()!.Enabled);
        // The bot is 12 metres from the mine, so it dies as the target passed in and not by
        // stepping on it. The 0.6 seconds below just outlast the delay of 0.5.
        mine.StartRoutine(mine.DelayedDetonate(bot, 0.5f));
        Run(0.6f);
        Assert.True(mine.IsDestroyed && !bot.IsAlive);
    }

    [Fact]
    public void A_fire_lights_itself_and_pays_when_it_is_put_out()
    {
        PlayRoom(Room("- { use: templates/objects/fire, at: [15, 0] }"));
        var fire = Find<Fire>();
        RunUntil(fire.IsBurning, 60f);
        // Stands in for an extinguisher: the detector must touch the fire for a moment before it
        // lists it, and the flag is then set by hand.
        var detector = FireDetector.Create<SphereCollider>(Level.SceneObject);
        detector.Position = fire.Position;
        Run(0.1f);
        Assert.Single(detector.Fire).IsBeingExtinguished = true;
        Run(2.2f);
        Assert.Equal((true, 4), (fire.IsExtinguished, Level.Collectibles.Count));
        AssertNear(new(15f, 0f, -5f), Level.Collectibles[0].Position);
    }
}
