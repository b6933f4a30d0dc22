/*
 * Tests the armoury, which lays out weapon pickups and replaces them after they are taken.
 * ArmouryRoom writes a room with a table of roles and amounts, the spawners below the armoury, and
 * the names of those it draws from. Armoury.Spawn then fills the room, or the start of the level
 * does. Two limits work together throughout: the amount that the table allows for a role, and the
 * maxAmount of each spawner.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class WeaponPickerTests : WeaponTest
{
    /// <summary>
    /// Straight ahead of the player, so holding the stick up leads over it.
    /// </summary>
    private const string OneSpot = "{ name: Spot, at: [0, -6], WeaponPickerDirectSpawner: { maxAmount: 1 } }";

    private static WeaponPickerManager Armoury => Level.WeaponPickerManager!;

    [Fact]
    public void A_pickup_appears_arms_the_player_who_walks_over_it_at_full_damage_and_comes_back()
    {
        // This test does not call Spawn; starting the level has to put out the first pickup.
        PlayRoom(ArmouryRoom(Role.Sword, "{ role: M16, amount: 1 }", OneSpot) + "\nStartLevelBeforePlay: {}");
        RunUntil(() => Armoury.WeaponPickers.Count == 1);

        HoldStick(Vector2.UnitY);
        RunUntil(() => Player.Role == Role.M16, 2f);
        var gun = WeaponOf<RaycastWeapon>(Player);
        Assert.Equal(gun.GunData.Damage, gun.GunDamage);
        Assert.Empty(Armoury.WeaponPickers);

        // The room sets timeRespawn to 2, so nothing may lie there after 1.9 seconds and the next
        // must after 2.1. As the spawner holds just one, taking a pickup has to free its place.
        Run(1.9f);
        Assert.Empty(Armoury.WeaponPickers);
        Run(0.2f);
        Assert.Equal(Role.M16, Assert.Single(Armoury.WeaponPickers).Role);
    }

    /// <summary>
    /// A baby walks over both offers: the rifle leaves its role as it was, and Blue replaces it.
    /// </summary>
    [Theory]
    [InlineData(Role.M16, Role.Baby)]
    [InlineData(Role.Blue, Role.Blue)]
    public void A_family_player_takes_only_a_monsters_weapon(Role offered, Role after)
    {
        Spawn(Role.Baby, $"{{ role: {offered}, amount: 1 }}", OneSpot);

        HoldStick(Vector2.UnitY);
        Run(1.5f);

        Assert.Equal(after, Player.Role);
    }

    /// <summary>
    /// The first table asks for 4 and gets them. The second asks for 6 and gets 4 although the
    /// spawners have room for 18, so there it is the number of draws that runs out. The last two
    /// ask for 3 with two spawners of one place each, so 2 come out and the third finds no room.
    /// </summary>
    [Theory]
    [InlineData("{ role: Sword, amount: 2 }, { role: M16, amount: 1 }, { role: Bat, amount: 1 }", 9, 4, "")]
    [InlineData("{ role: Sword, amount: 5 }, { role: Bat, amount: 1 }", 9, 4, "")]
    [InlineData("{ role: Sword, amount: 3 }", 1, 2, "warning")]
    [InlineData("{ role: Sword, amount: 1 }, { role: Bat, amount: 2 }", 1, 2, "error")]
    public void The_spread_follows_the_table_as_far_as_the_draws_and_the_spawners_last(string roles, int maxAmount, int expected, string noRoom)
    {
        // The spawners go inside a bracketed list on a single line, so the line breaks of the text
        // are turned into spaces.
        Spawn(Role.Pistol, roles, $$"""
            { name: East, at: [15, 0], WeaponPickerCircleSpawner: { radius: 5, maxAmount: {{maxAmount}} } },
            { name: West, at: [-15, 0], WeaponPickerRectangleSpawner: { size: [10, 10], maxAmount: {{maxAmount}} } }
            """.ReplaceLineEndings(" "), "East, West");

        Assert.Equal(expected, Armoury.WeaponPickers.Count);
        // The eastern circle covers 10 to 20 on the X axis and the western rectangle the same
        // range below zero, so this holds for either.
        Assert.All(Armoury.WeaponPickers, picker => Assert.InRange(MathF.Abs(picker.Position.X), 10f, 20f));

        // The share that every role is owed warns when it finds no room; a drawn extra is an error.
        const string NoRoom = "Cannot find any spawners that can spawn!";
        Assert.Equal(noRoom == "warning", Output.ToString().Contains($"warning: {NoRoom}", StringComparison.Ordinal));
        Assert.Equal(noRoom == "error" ? 1 : 0, TakeErrors().Count(error => error.Contains(NoRoom, StringComparison.Ordinal)));
    }

    [Fact]
    public void Gathering_the_spawners_below_keeps_the_length_of_the_part_that_is_drawn_from()
    {
        PlayRoom(ArmouryRoom(Role.Pistol, "{ role: Sword, amount: 4 }", $"{Area("East", 15f)}, {Area("West", -15f)}", "East"));

        // Only East is listed. Gathering raises the list to two spawners, but the four swords must
        // still all land on the eastern side.
        Armoury.GetAllSpawners();
        Armoury.Spawn();

        Assert.Equal(2, Armoury.WeaponPickerSpawners.Count);
        Assert.Equal(4, Armoury.WeaponPickers.Count(picker => picker.Position.X > 0f));

        static string Area(string name, float x) => $"{{ name: {name}, at: [{x}, 0], WeaponPickerCircleSpawner: {{ radius: 5 }} }}";
    }

    [Fact]
    public void A_search_steps_over_what_stands_in_its_way()
    {
        Spawn(Role.Baby, "", "{ name: Spot, WeaponPickerCircleSpawner: { radius: 25 } }");
        // The search moves on by the diagonal of the obstacle's bounds and a fifth more. The first
        // free place it finds is one such step further ahead and one to the side.
        var step = Crate(Ahead(10f)).Require<Collider>().Bounds.Size.Length() * 1.2f;

        Assert.True(Armoury.GetSpawner().GetUnoccupiedPosition(Ahead(10f), 1f, out var spot));

        AssertNear(Ahead(10f + step, aside: -step), spot);
    }

    [Fact]
    public void A_blocked_spot_uses_up_a_try_of_its_spawner_and_a_lost_model_stays_counted()
    {
        PlayRoom(ArmouryRoom(Role.Baby, "{ role: Bat, amount: 1 }", OneSpot.Replace("maxAmount: 1", "maxAmount: 2")));
        var spawner = Find<WeaponPickerSpawner>();
        // The crate stands on the only spot, so the first try puts out nothing but still uses one
        // of the spawner's two.
        var crate = Crate(Ahead(6f));
        Armoury.Spawn();
        Assert.Equal((0, 1), (Armoury.WeaponPickers.Count, spawner.SpawnedAmount));

        crate.DestroyNow();
        Armoury.SpawnWeaponPicker(Role.Bat);
        var picker = Assert.Single(Armoury.WeaponPickers);
        // Without its model the pickup goes too, yet it stays in the list. The one bat that the
        // table allows therefore counts as laid out, and the last call adds nothing.
        picker.SceneObject.GetInChildren<WeaponUser>()!.SceneObject.Destroy();
        Step(3);

        Assert.False(picker.Exists());
        Assert.Same(picker, Assert.Single(Armoury.WeaponPickers));
        Assert.Equal((false, 2), (Armoury.CanSpawn(Role.Bat), spawner.SpawnedAmount));
        Armoury.SpawnWeaponPicker(Role.Bat);
        Assert.Single(Armoury.WeaponPickers);
    }

    [Fact]
    public void With_every_spawner_full_a_pickup_cannot_be_put_out()
    {
        PlayRoom(ArmouryRoom(Role.Baby, "{ role: Bat, amount: 2 }", OneSpot));
        // The blocked try uses up the spawner's only place. The table would still allow two bats,
        // so the next request gets as far as looking for a spawner, finds none and throws.
        var crate = Crate(Ahead(6f));
        Armoury.Spawn();
        crate.DestroyNow();

        Assert.Throws<InvalidOperationException>(() => Armoury.SpawnWeaponPicker(Role.Bat));
        Assert.Empty(Armoury.WeaponPickers);
    }

    [Fact]
    public void A_dropped_model_leaves_the_hand_for_a_pickup_of_its_own()
    {
        Spawn(Role.Pistol, "{ role: Bat, amount: 2 }", OneSpot);
        var model = Dummy(Ahead(-10f), Role.Bat).SkinChanger.Weapon!;
        var held = model.Position;

        // The pickup stands at the new place at once, while the model changes its parent but keeps
        // its position in the world for now.
        Armoury.SpawnWeaponPicker(Role.Bat, model, Ahead(-14f));

        AssertNear(Ahead(-14f), model.SceneObject.GetInParents<WeaponPicker>()!.Position);
        AssertNear(held, model.Position);
        // The bat from the spot and the dropped one together reach the table's amount of 2.
        Assert.False(Armoury.CanSpawn(Role.Bat));
    }

    /// <summary>A room with an armoury that draws from the named spawners among those below it.</summary>
    private static string ArmouryRoom(Role role, string roles, string spawners, string listed = "Spot") => Room(
        $"- {{ use: templates/weapons/armoury, WeaponPickerManager: {{ timeRespawn: 2, roles: [{roles}], weaponPickerSpawners: [{listed}] }}, objects: [{spawners}] }}",
        role,
        managerMembers: "weaponPickerManager: Armoury");

    /// <summary>
    /// For tests that need nothing between starting the room and filling it; those that set up a
    /// crate first make the two calls themselves.
    /// </summary>
    private void Spawn(Role role, string roles, string spawners, string listed = "Spot")
    {
        PlayRoom(ArmouryRoom(role, roles, spawners, listed));
        Armoury.Spawn();
    }
}
