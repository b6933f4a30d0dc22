/*
 * Checks what the weapons have in common: the attack on the clip's frame, switching, role data,
 * armour, kills that are shrugged off, and the scope. The first test lets the clip run, since its
 * timing is the point; those on armour and killing blows call Strike, which lands the attack at
 * once. Wounded, Breaks and handlers on the game's events record what happened.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class WeaponTests : WeaponTest
{
    /// <summary>
    /// Read from the enum, so a new role outside the family is tested without a change here.
    /// </summary>
    public static TheoryData<Role> Wounders => [.. Enum.GetValues<Role>().Where(role => !role.IsFamily() && role != Role.Human)];

    [Theory]
    [MemberData(nameof(Wounders))]
    public void Every_weapon_kills_on_its_clips_attack_frame_and_then_breaks_a_crate(Role role)
    {
        PlayAs(Role.Pistol);
        Player.CharacterWeaponManager.SwitchWeapon(role);
        // With the clip frozen the attack begins and its sound plays, but the attack frame cannot
        // come, so half a second later the victim's health must still be full.
        Player.AliveAnimator.Speed = 0f;
        var victim = Dummy(Ahead(5f), role == Role.Juanbie ? Role.Human : Role.Daddy);

        RunUntil(() => Player.isAttacking, 1f);
        Assert.True(Player.audioSource.IsPlaying);
        Run(0.5f);
        Assert.Equal(victim.Health.MaxHealth, victim.Health.CurrentHealth);

        Player.AliveAnimator.Speed = 1f;
        RunUntil(() => World.Scenes.Find<BloodController>() != null, 1.5f);
        RunUntil(() => victim.ragdollController.Active, 3f);
        Assert.False(victim.IsAlive);

        Run(2f);
        Assert.InRange(victim.ragdollController.Head!.Position.Y, 0f, 2f);
        var crate = Crate(Ahead(5f));
        RunUntil(() => !crate.Exists(), 3f);
        Run(4f);
        Assert.Equal(1, Breaks);
        Assert.DoesNotContain(PrefabStorage.Instance.SceneObject.Children, pooled => pooled.ActiveSelf);
    }

    [Fact]
    public void The_switch_goes_round_the_inventory_and_tells_of_each_change_once_the_model_is_in_hand()
    {
        PlayAs(Role.Vector);
        var seen = new List<Role>();
        EventBroker.Instance.OnPlayerChangeWeapon.Add(null, () => seen.Add(Player.Role));

        for (var i = 0; i < 9; i++)
            Player.CharacterWeaponManager.SwitchWeapon();

        // Vector is not in the round, so the first switch lands on M16; eight more go through all
        // eight weapons and back to it.
        Assert.Equal([Role.M16, Role.Gatling, Role.ShotGun, Role.Sniper, Role.Pistol, Role.Bow, Role.Bat, Role.Sword, Role.M16], seen);
        Assert.IsType<BowWeaponUser>(Player.SkinChanger.Weapon);
    }

    [Theory]
    [InlineData(Role.Sword, "to type 'Tiptoe.Game.Characters.ConeFOVData'. Role: Sword. Skin: ")]
    [InlineData(Role.M16, "M16")]
    [InlineData(Role.Evil, "Evil should have a ZombieRangeData. Wrong data is applied?")]
    public void Role_data_of_the_wrong_kind_is_refused_by_name(Role role, string message)
    {
        PlayAs(Role.Pistol);
        Game.roleDatas[(int)role] = Game.roleDatas[(int)Role.Human];

        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => Player.SetRole(role)).Message);
    }

    [Theory]
    [InlineData(Role.Sword)]
    [InlineData(Role.Pistol)]
    public void Armour_above_the_damage_turns_a_hit_into_a_heal_up_to_the_limit_that_still_opens_the_hit_window(Role role)
    {
        PlayAs(Role.Bat);
        HoldFire();
        GameManager.Stats.Armor = 100_000;
        var attacker = Dummy(Ahead(5f), role);
        Run(0.5f);
        // Lines the player up with the attacker's weapon rather than its body, so that a shot
        // straight ahead meets it.
        Player.Position = Player.Position with { X = attacker.SkinChanger.Weapon!.Position.X };
        Player.Health.CurrentHealth = 5f;

        Strike(attacker);

        Assert.Equal([Player], Wounded);
        // With far more armour than damage the hit adds health: from 5 it goes to the maximum and
        // no further, and the time of the hit is still noted.
        Assert.Equal((Player.Health.MaxHealth, Time.Now), (Player.Health.CurrentHealth, Player.Health.TakeDamageTime));
    }

    [Theory]
    [InlineData(Role.Bat, 1)]
    [InlineData(Role.Sniper, 2)]
    [InlineData(Role.Evil, 1)]
    public void A_victim_that_shrugs_off_a_killing_blow_stays_on_its_feet_and_a_bullet_deals_it_another_on_arrival(Role role, int killingBlows)
    {
        PlayAs(Role.Pistol);
        Player.CharacterWeaponManager.SwitchWeapon(role);
        HoldFire();
        var victim = Dummy(Ahead(5f));
        var blows = 0;
        // Makes the victim immortal in the midst of its own kill and counts the blow. The loop
        // below makes it mortal again before each frame, so the sniper's bullet can deal a second
        // one on arrival.
        Character.OnKill.Add(null, (_, _) => (victim.CanDie, blows) = (false, blows + 1));

        Strike(Player);
        for (var frame = 0; frame < 60; frame++)
        {
            victim.CanDie = true;
            Step();
        }

        Assert.Equal((killingBlows, 0f, true, false), (blows, victim.Health.CurrentHealth, victim.IsAlive, victim.ragdollController.Active));
    }

    [Fact]
    public void The_scope_narrows_the_view_until_the_weapon_is_put_away()
    {
        PlayAs(Role.Sniper);
        var positioner = Player.SkinChanger.Weapon!.presetPositioner;
        var hand = positioner.SceneObject.Parent;

        positioner.MoveToScope();
        Step(6);
        // Six frames in, the view is halfway between 60 at rest and the scope's 25.
        Assert.Equal(42.5f, Game.MainCamera.Camera.FieldOfView, 0.1f);
        Run(0.2f);
        Assert.Equal((25f, true), (Game.MainCamera.Camera.FieldOfView, Game.CameraConfig.isScope));

        Player.CharacterWeaponManager.CleanUpCurrentWeapon();
        Assert.Equal((60f, false, hand), (Game.MainCamera.Camera.FieldOfView, Game.CameraConfig.isScope, positioner.SceneObject.Parent));
    }
}
