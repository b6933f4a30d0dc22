/*
 * Checks what happens to characters in a played room: speed and health, healing, kills, stuns,
 * freezing, shocks, revival and spawning. Tests call PlayRoom before they use Player or spawn
 * others. SpawnDummy gives a character that does nothing, so only the test acts on it, while
 * SpawnBot gives one that walks by itself. Many effects end on timers, so the lengths of the runs
 * between the checks matter.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class CharacterTests : CastTest
{
    [Fact]
    public void The_player_is_faster_than_a_bot_of_its_role_and_takes_its_hit_points_from_its_upgrades()
    {
        // The upgrades are stored before the room starts, so that the player is set up with them.
        Store.SetString("Stats", """{"hp":4}""");
        PlayRoom();
        var bot = SpawnDummy(Role.Baby, 10f, 0f);

        Assert.Equal((bot.DataRole.Speed, bot.DataRole.MaxHP), (bot.Speed, bot.Health.MaxHealth));
        Assert.Equal((bot.Speed + 3f, 34f), (Player.Speed, Player.Health.MaxHealth));

        Player.SetRole(Role.Sword);
        // The new role brings its own speed without the 3 on top, but the 4 hit points from the
        // upgrades stay.
        Assert.Equal((Player.DataRole.Speed, Player.DataRole.MaxHP + 4f), (Player.Speed, Player.Health.MaxHealth));
    }

    [Fact]
    public void The_player_heals_a_tenth_a_second_but_not_just_after_a_hit_nor_while_frozen()
    {
        PlayRoom();
        Player.Health.TakeDamage(20f, null);
        Run(1.9f);
        Assert.Equal(10f, Player.Health.CurrentHealth);

        // Healing starts 2 s after the hit, so this run leaves one second of it: a tenth of 30 is
        // 3, and 10 becomes 13. The frozen seconds add nothing.
        Run(1.1f);
        Player.Freeze();
        Run(2f);
        Assert.Equal(13f, Player.Health.CurrentHealth, 0.15f);
    }

    [Fact]
    public void A_kill_is_announced_once_and_only_for_a_victim_who_can_die()
    {
        PlayRoom();
        var victim = SpawnDummy(Role.Daddy, 20f, 0f);
        SpawnDummy(Role.Daddy, -20f, 0f);
        var news = new List<string>();
        Character.OnKill.Add(null, (_, _) => news.Add("kill"));
        Character.OnDie.Add(null, (_, killer) => news.Add($"death by {killer?.Role}"));

        victim.GetImmortal(1f);
        // Both kills have to be refused, the one of an immortal victim and the one of oneself, and
        // neither may reach the news.
        Assert.False(Player.Kill(victim) || Player.Kill(Player));
        Assert.Equal(0f, victim.CanDieRate);
        Run(1.1f);
        victim.Health.TakeDamage(999f, Player.SceneObject);
        // The second blow hits a dead victim and must not announce anything again.
        victim.Health.TakeDamage(999f, Player.SceneObject);

        Assert.Equal(["kill", "death by Baby"], news);
        Assert.False(victim.IsAlive || victim.CharacterController.Enabled || victim.Die(null));
    }

    [Fact]
    public void A_stun_halves_the_speed_and_slows_the_figure_for_a_moment_and_a_second_within_it_keeps_the_half()
    {
        PlayRoom();
        var speed = Player.Speed;
        Player.GetStunt();
        Assert.Equal((speed / 2f, 0.1f), (Player.Speed, Player.AliveAnimator.Speed));
        Run(0.2f);
        Player.GetStunt();
        // Each stun halves the speed that it finds and puts that speed back when it ends. The
        // first took s to s / 2 and the second s / 2 to s / 4, so the end of the first brings back
        // s and the end of the second s / 2.
        Assert.Equal(speed / 4f, Player.Speed);

        Run(0.25f);
        Assert.Equal((speed, 1f), (Player.Speed, Player.AliveAnimator.Speed));
        Run(0.2f);
        Assert.Equal(speed / 2f, Player.Speed);
    }

    [Fact]
    public void A_stun_that_ends_in_ice_sets_the_figure_moving_and_the_thaw_brings_back_cone_and_agent()
    {
        PlayRoom();
        var bot = SpawnBot(Role.Baby, new(15f, 0f, 15f));
        Step(2);
        bot.GetStunt();
        bot.Freeze();
        Assert.Equal((0f, false, false), (bot.AliveAnimator.Speed, bot.NavMeshAgent.Enabled, bot.fovMeshFilter.SceneObject.ActiveSelf));

        // The stun's timer runs out within this time and sets the figure's speed to 1, although
        // the bot is still frozen.
        Run(0.5f);
        Assert.Equal(1f, bot.AliveAnimator.Speed);
        bot.CanKill = true;
        Assert.True(bot.fovMeshFilter.SceneObject.ActiveSelf);

        // The thaw switches the agent and the cone back on even for a bot that may not move.
        bot.CanMove = false;
        bot.Unfreeze();
        Assert.Equal((true, true), (bot.NavMeshAgent.Enabled, bot.fovMeshFilter.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_revive_straight_after_a_deadly_shock_gives_a_lively_player_whose_heal_comes_too_soon()
    {
        PlayRoom();
        Player.ElectricShock();
        Run(0.2f);
        Player.Health.TakeDamage(999f, null);
        LoseAndRevive();
        Run(0.3f);
        // The revived player cannot die until the game is back in IN_GAME.
        Assert.False(Player.CanDie);

        var look = Player.SkinChanger.BodyRenderers[0].Properties;
        Assert.Equal((true, false, 1f), (Player.IsAlive, Player.IsFreeze, Player.AliveAnimator.Speed));
        Assert.Equal(0f, look.GetFloat(ShaderProperty.Transparent));
        // The revival's heal falls within two seconds of the deadly hit and is refused, so the
        // player lives with 0 health.
        Assert.Equal(0f, Player.Health.CurrentHealth);
        RunUntil(() => State == GameState.IN_GAME);
        Assert.True(Player.CanDie);

        // The shock's crackle runs its own course.
        Run(0.5f);
        Assert.Equal(0f, look.GetFloat(ShaderProperty.Speed));
    }

    [Fact]
    public void A_renew_heals_in_full_but_not_within_two_seconds_of_a_hit()
    {
        PlayRoom();
        var bot = SpawnDummy(Role.Daddy, 20f, 0f);
        bot.Freeze();
        bot.Health.TakeDamage(999f, null);

        bot.Renew(true);
        // The bot is alive and no longer frozen, but the heal is refused because the hit has only
        // just come, and the figure's speed is still the 0 of the freeze.
        Assert.Equal((true, 0f), (bot.IsAlive, bot.Health.CurrentHealth));
        Assert.Equal((false, 0f), (bot.IsFreeze, bot.AliveAnimator.Speed));

        // A fresh hit starts the two seconds again, and 2.1 s later the heal is allowed.
        bot.Health.TakeDamage(1f, null);
        Run(2.1f);
        bot.Renew(true);
        Assert.Equal(bot.Health.MaxHealth, bot.Health.CurrentHealth);
    }

    [Fact]
    public void A_frozen_bot_stands_still_and_walks_on_when_it_thaws()
    {
        PlayRoom();
        // A dummy would stand still anyway, so this needs a real bot, with a second to get going
        // before it is frozen.
        var bot = SpawnBot(Role.Baby, new(15f, 0f, 15f));
        Run(1f);
        bot.Freeze();
        var frozenAt = bot.Position;
        Run(3f);
        AssertNear(frozenAt, bot.Position);

        bot.Unfreeze();
        RunUntil(() => Vector3.Distance(frozenAt, bot.Position) > 2f);
    }

    [Fact]
    public void A_sturdy_character_survives_four_blows_even_from_nobody_and_falls_to_the_fifth()
    {
        // This is the grown-up template with its Character replaced by PlayerWithHealth, plus the
        // hit bar and the blood splash which that component refers to.
        WriteAsset("templates/sturdy", """
            extends: templates/characters/grown-up
            Character: remove
            PlayerWithHealth: { aliveAnimator: Body, aliveCharacter: Body, characterController: ., ragdollController: Body,
              scaleObject: Figure, protectionBarrier: Shield, audioSource: ., skinChanger: ., perspectiveCamera: Eye,
              firstPersonAnimatorController: animations/figure/controller, thirdPersonAnimatorController: animations/figure/controller,
              fovMeshFilter: ViewCone, heathBar: Bar, bloodSplashFX: Splash }
            objects: [{ name: Bar, use: templates/ui/hud/hit-bar }, { name: Splash, ParticleSystem: { playOnEnable: false, burst: 3 } }]
            """);
        PlayRoom();
        var sturdy = World.Assets.Template("templates/sturdy").Instantiate().Require<PlayerWithHealth>();
        sturdy.SetPosition(new(10f, 0f, 0f));
        sturdy.Renew(true);

        Assert.False(sturdy.Die(null) || Player.Kill(sturdy));
        AssertNear(Vector3.Right, Find("Splash").Forward);
        // Two of five blows have landed, one of them without a killer, so the bar shows 3 / 5 =
        // 0.6.
        Assert.Equal(0.6f, sturdy.HeathBar.CooldownBar.FillAmount);
        // Blows three and four are survived and return false; the fifth kills.
        Assert.Equal([false, false, true], [Player.Kill(sturdy), Player.Kill(sturdy), Player.Kill(sturdy)]);

        sturdy.Renew(true);
        Assert.Equal(5, sturdy.CurrentHealth);
    }

    [Fact]
    public void A_spawner_far_from_any_floor_puts_its_character_where_it_stands()
    {
        PlayRoom();
        var spawner = SceneObject.Create("Far").Add<CharacterSpawner>();
        spawner.Position = new(200f, 3f, 0f);

        var sister = spawner.Spawn(Role.Sister, isPlayer: false);

        // With no floor near, the character keeps the spawner's exact position, its height of 3
        // included.
        AssertNear(spawner.Position, sister.Position);
        Assert.Equal((6, true), (sister.prefabIndex, sister.IsAlive));
        Assert.Throws<ArgumentOutOfRangeException>("role", () => spawner.Spawn(Role.NextBot, isPlayer: true));
        // The refused spawn above must not leave a character behind in the level.
        Assert.Equal([Player, sister], Level.Characters);
    }
}
