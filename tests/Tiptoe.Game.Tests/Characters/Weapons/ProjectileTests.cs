/*
 * Checks projectiles and their blasts: who is wounded and how much, what breaks, and what a level
 * change or a portal does to one in flight. Some tests let a bot fire through Strike; the others
 * make a projectile with the helper at the bottom, which sets the shooter and 10 damage, and
 * mostly call Explode themselves to fix the place and time of the blast.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class ProjectileTests : WeaponTest
{
    [Theory]
    [InlineData(Role.Evil)]
    [InlineData(Role.Juanbie)]
    public void A_bot_finds_the_player_and_its_projectile_bursts_on_it(Role role)
    {
        PlayAs(Role.Bat);
        HoldFire();

        Strike(Dummy(Ahead(15f), role));

        RunUntil(() => Wounded.Contains(Player), 1f);
    }

    [Fact]
    public void A_blast_is_softened_by_the_player_for_all_it_reaches_afterwards_and_wounds_but_spares_the_life_of_those_who_cannot_die()
    {
        PlayRoom(Room(role: Role.Bat, rules: "RulesManager"));
        Run(2f);
        HoldFire();
        var (shooter, bystander, immortal) = (Dummy(Ahead(20f), Role.Evil), Dummy(Ahead(3f)), Dummy(Ahead(-3f)));
        immortal.CanDie = false;
        var before = Player.Health.CurrentHealth;

        // The blast goes off at the player's own spot, with the others 3 m to either side. The 10
        // damage becomes 0.825 at the player, and the others then lose the same 0.825 from their
        // 30.
        Projectile(shooter, Vector3.Up).Explode();

        Assert.Equal(0.825f, before - Player.Health.CurrentHealth, 0.001f);
        Assert.Equal((30f - 0.825f, 30f - 0.825f), (bystander.Health.CurrentHealth, immortal.Health.CurrentHealth));

        // Empties the health first, so that the next blast meets one who has none left and is
        // still alive.
        immortal.Health.TakeDamage(999f, null);
        Projectile(shooter, Vector3.Up).Explode();
        Assert.Equal((0f, true, false), (immortal.Health.CurrentHealth, immortal.IsAlive, immortal.ragdollController.Active));
    }

    [Fact]
    public void A_projectile_bursts_once_and_a_crate_in_two_blasts_breaks_once()
    {
        PlayAs(Role.Bat);
        HoldFire();
        var victim = Dummy(Ahead(12f));
        Crate(Ahead(20f));
        // The blast at 16 m reaches both the victim at 12 and the crate at 20; the one at 22 m
        // reaches the crate again. One wound thus shows that the repeated Explode did nothing.
        var (first, second) = (Projectile(Player, Ahead(16f)), Projectile(Player, Ahead(22f)));

        first.Explode();
        first.Explode();
        second.Explode();

        Assert.Equal([victim], Wounded);
        Assert.Equal(1, Breaks);
    }

    [Fact]
    public void A_bots_blast_breaks_scenery_but_no_quest_target()
    {
        PlayAs(Role.Bat);
        var (scenery, target) = (Crate(Ahead(20f), tag: ""), Crate(Ahead(24f)));

        Projectile(Dummy(Ahead(-20f), Role.Evil), Ahead(22f)).Explode();
        Step();

        Assert.Equal((false, true), (scenery.Exists(), target.Exists()));
    }

    [Fact]
    public void A_projectile_in_flight_goes_with_its_level()
    {
        PlayAs(Role.Bat);
        Strike(Dummy(Ahead(15f), Role.Juanbie));
        var projectile = Find<BulletCollisionHandler>();

        Game.LoadLevel();
        RunUntil(() => !projectile.Exists(), 0.3f);
        // Nothing is asserted here; the next level only has to run on without an error.
        Run(2f);
    }

    [Fact]
    public void A_projectile_comes_out_of_a_wall_portal_as_dangerous_as_it_went_in()
    {
        const string portals = """
            - { use: templates/objects/wall-portal, at: [10, 0], overrides: { Mouth: { WallPortal: { ConnectPortal: Out/Mouth } } } }
            - { name: Out, use: templates/objects/wall-portal, at: [-20, -10] }
            """;
        PlayRoom(Room(portals, Role.Bat));
        var victim = Dummy(new(-20f, 0f, 5f));

        var projectile = Projectile(Player, new(10f, 2.6f, 2f));
        Step(2);
        projectile.Position += Vector3.Back * 1.9f;
        Run(1.5f);

        // A dummy of this kind starts with 30 health, so 20 means that the full 10 damage came
        // through the portal.
        Assert.Equal(20f, victim.Health.CurrentHealth);
    }

    private BulletCollisionHandler Projectile(Character shooter, Vector3 at)
    {
        var projectile = World.Assets.Template("templates/weapons/projectiles/bubble").Instantiate(at, Quaternion.Identity)
            .Require<BulletCollisionHandler>();
        (projectile.emitter, projectile.Damage) = (shooter.SceneObject, 10f);
        return projectile;
    }
}
