/*
 * Checks the guns that shoot along a ray: aim, cover, bullet count, reload, recoil, damage by
 * level, and the bullet and trail that are shown. Many tests let the player's gun fire by itself
 * once a target is in line, and read the result from the bullet count or the target. Others
 * silence it with HoldFire and shoot with Strike, so that the number and frame of the shots are
 * known.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class RaycastWeaponTests : WeaponTest
{
    private static RaycastWeapon Gun => WeaponOf<RaycastWeapon>(Player);

    [Theory]
    [InlineData(Role.Pistol)]
    [InlineData(Role.M16)]
    [InlineData(Role.Gatling)]
    [InlineData(Role.ShotGun)]
    public void With_only_the_stick_the_player_lines_up_on_a_walking_guard_and_fells_it_before_it_grabs(Role role)
    {
        const string Route = "NPCWaypointSpawner: { waypoints: [[9, -16], [-9, -16]] }";
        PlayRoom(Room($"- {{ use: templates/spawns/guard, at: [9, -16], yaw: -90, {Route} }}", role));
        var guard = Level.Characters.Single(other => other != Player);

        for (var frame = 0; frame < 600 && guard.IsAlive; frame++)
        {
            // Like a player on the keys: full tilt or nothing on each axis, towards a spot 7 m down the screen from the guard.
            var way = guard.Position - Ahead(7f) - Player.Position;
            // The view points along -z, so both stick axes run against the world's: a spot at
            // greater x needs the stick at -1. Within 0.6 m sideways or 1 m lengthwise the axis
            // rests, or the player would jitter about the spot.
            HoldStick(new(MathF.Abs(way.X) > 0.6f ? -MathF.Sign(way.X) : 0f, MathF.Abs(way.Z) > 1f ? -MathF.Sign(way.Z) : 0f));
        }

        Assert.Equal((false, LevelResult.NotDecided), (guard.IsAlive, Level.Result));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(2.3f, false)]
    [InlineData(-1.2f, false)]
    public void The_gun_aims_straight_along_the_view(float aside, bool isHit)
    {
        PlayAs(Role.Pistol);
        var view = Game.MainCamera.SceneObject;
        // Follows the view down to 1.5 m above the floor. With a camera 10 m up and Forward.Y at
        // -0.5, the factor is 8.5 / 0.5 = 17, and 17 * 0.5 takes 8.5 m off the height.
        var onLine = view.Position + view.Forward * ((view.Position.Y - 1.5f) / -view.Forward.Y);
        var target = Dummy((onLine with { Y = 0f }) + Vector3.Right * aside);
        Run(3f);

        Assert.Equal(isHit, !target.IsAlive);
        Assert.Equal(180f, view.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void A_player_who_backs_away_while_it_fires_faces_the_way_it_walks()
    {
        PlayAs(Role.Gatling);
        Dummy(Ahead(5f, -0.5f), Role.Police);
        HoldStick(-Vector2.UnitY);
        Run(1.9f);

        // The stick drives the player towards +z while the target stands at -z, so a positive sign
        // means that it faces its path and not its target.
        Assert.Equal(1, MathF.Sign(Player.SceneObject.Forward.Z));
        Assert.Equal(Player.SceneObject.Forward.Z, Player.AliveAnimator.SceneObject.Forward.Z, 0.01f);
    }

    [Fact]
    public void A_bot_that_hunts_the_player_head_on_is_felled_before_it_grabs()
    {
        PlayAs(Role.Pistol);
        var hunter = SpawnBot(Role.Daddy, Ahead(11.5f));
        hunter.SceneObject.LookAt(Player.Position);

        RunUntil(() => !hunter.IsAlive || Level.Result != LevelResult.NotDecided);
        Run(1f);

        Assert.Equal(LevelResult.NotDecided, Level.Result);
    }

    [Fact]
    public void The_last_bullet_has_no_recoil_and_starts_a_reload_of_one_second()
    {
        PlayAs(Role.Pistol);
        Gun.CurrentBulletCount = 1;
        var target = Crate(Ahead(5f), Tags.Jumpscare);

        RunUntil(() => Gun.CurrentBulletCount == 0, 1f);
        Step(2);
        // 60 is the view at rest, so the last shot left no kick. Two frames after the first shot
        // of the new magazine the view is narrower.
        Assert.Equal(60f, Game.MainCamera.Camera.FieldOfView);
        Run(0.9f);
        Assert.Equal(0, Gun.CurrentBulletCount);

        RunUntil(() => Gun.CurrentBulletCount == Gun.MaxBulletCount - 1, 0.2f);
        Step(2);
        Assert.True(Game.MainCamera.Camera.FieldOfView < 60f);
        Assert.True(target.Exists());
    }

    [Theory]
    [InlineData(Role.Bow, 1, 0.2f)]
    [InlineData(Role.Bow, 6, 0.4f)]
    [InlineData(Role.Bow, 17, 1f)]
    [InlineData(Role.Bow, 26, 1.2f)]
    [InlineData(Role.Bow, 50, 2.2f)]
    [InlineData(Role.M16, 1, 1f)]
    public void Outside_gunner_levels_a_guns_damage_grows_with_the_level(Role role, int displayLevel, float factor)
    {
        PlayAs(role);
        Game.DataLevel.DisplayLevel = displayLevel;

        // PlayAs set the gun up at level 1, so it is renewed before its damage is compared for the
        // new level.
        Gun.Renew();

        Assert.Equal(Gun.GunData.Damage * factor, Gun.GunDamage, 0.001f);
    }

    [Fact]
    public void A_gun_holds_its_fire_behind_cover_and_judges_what_it_meets_by_the_root_it_hangs_under()
    {
        PlayAs(Role.Pistol);
        var cover = Crate(Ahead(6f), tag: "");
        var target = Dummy(Ahead(9f));
        Run(1f);
        Assert.Equal(Gun.MaxBulletCount, Gun.CurrentBulletCount);

        // Under a plain root the target draws no fire even with the cover gone; under another
        // character it does, and the wound goes to that carrier.
        target.SceneObject.SetParent(SceneObject.Create("Hatch"));
        cover.Destroy();
        Run(1f);
        Assert.Equal(Gun.MaxBulletCount, Gun.CurrentBulletCount);

        var carrier = Dummy(Ahead(9f, aside: 8f));
        target.SceneObject.SetParent(carrier.SceneObject);
        RunUntil(() => Wounded.Count > 0, 1f);
        Assert.Equal([carrier], Wounded.Distinct());
    }

    [Theory]
    [InlineData(-1.5f, true)]
    [InlineData(1.5f, false)]
    public void A_wall_of_the_house_blocks_the_aim_in_front_of_the_player_but_not_behind(float playerZ, bool hits)
    {
        PlayRoom($$"""
            extends: templates/levels/armed
            FloorPlan:
              rooms:
                front: { x: [-10, 10], z: [-20, 0], floor: data/floors/planks, walls: mint }
                back: { x: [-10, 10], z: [0, 20], floor: data/floors/planks, walls: mint }
            overrides: { Start: { at: [0, {{playerZ}}] } }
            """);
        // From z = -1.5 the target stands at -8.5 and the wall at z = 0 is behind the player; from
        // 1.5 it stands at -5.5 and the wall is in between.
        var target = Dummy(Player.Position + Ahead(7f));

        Run(2f);

        Assert.Equal(hits, !target.IsAlive);
    }

    [Fact]
    public void Two_bullets_in_the_air_break_one_crate_once()
    {
        PlayAs(Role.Gatling);
        HoldFire();
        Crate(Ahead(6f));

        // Both shots leave before a frame passes, so the second is in the air when the first
        // breaks the crate.
        Strike(Player);
        Strike(Player);
        Run(0.5f);

        Assert.Equal(1, Breaks);
    }

    [Fact]
    public void A_bullet_that_shrank_away_in_a_miss_flies_again_at_full_size_and_only_a_miss_or_a_hit_lights_its_trail()
    {
        PlayAs(Role.Pistol);
        HoldFire();
        Strike(Player);
        var trail = PrefabStorage.Instance.SceneObject.GetInChildren<TrailRenderer>()!;
        var bullet = trail.SceneObject;
        Assert.True(trail.Enabled);
        Run(0.5f);
        Assert.False(bullet.ActiveSelf);

        Crate(Ahead(6f));
        Strike(Player);

        // Read in the frame of the shot, before the bullet reaches the crate: the trail is still
        // dark, whereas the miss above lit it at once.
        Assert.Equal((true, Vector3.One, false), (bullet.ActiveSelf, bullet.LocalScale, trail.Enabled));
    }
}
