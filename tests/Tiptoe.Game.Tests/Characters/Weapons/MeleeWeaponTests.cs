/*
 * Checks what a melee swing does to enemies, crates and the player. HoldFire keeps the player's
 * weapon from attacking by itself, so the only swings are those that Strike lands at once; Run
 * then plays out what follows, such as the knock-back. Wounded and Breaks, filled by the events
 * that PlayAs listens to, tell what was hit.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class MeleeWeaponTests : WeaponTest
{
    [Fact]
    public void One_swing_hits_and_knocks_back_every_mortal_enemy_in_the_cone_seen_or_not()
    {
        PlayAs(Role.Sword);
        HoldFire();
        var (front, hidden, immortal) = (Dummy(Ahead(3f)), Dummy(Ahead(6f)), Dummy(Ahead(4f, aside: 2f)));
        Dummy(Ahead(-4f));
        immortal.CanDie = false;

        Strike(Player);
        Run(0.5f);

        Assert.Equal([front, hidden], Wounded);
        AssertNear(Ahead(4.5f), front.Position, 0.1f);
    }

    [Fact]
    public void A_knock_back_ends_at_the_edge_of_the_floor()
    {
        PlayAs(Role.Sword);
        HoldFire();
        Player.SetPosition(Ahead(25f));
        var victim = Dummy(Ahead(28.8f));

        Strike(Player);
        Run(0.5f);

        // A knock-back carries 1.5 m, from 3 to 4.5 m in the test above, so this victim would end
        // at 30.3 m if the floor's edge did not stop it.
        Assert.InRange(-victim.Position.Z, 28.8f, 29.5f);
    }

    [Fact]
    public void Each_swing_that_lands_in_the_frame_before_a_crate_is_gone_breaks_it_again()
    {
        PlayAs(Role.Sword);
        HoldFire();
        var crate = Crate(Ahead(4f));

        Strike(Player);
        Strike(Player);
        Assert.Equal((2, true), (Breaks, crate.ActiveSelf));

        Step();
        Assert.False(crate.Exists());
    }

    /// <summary>
    /// The sword may stray 20% either way from a middle of 1.5, which is 3 at level 21; Blue deals
    /// a fixed 2.5 and 10.
    /// </summary>
    [Theory]
    [InlineData(Role.Sword, 1, 1.2f, 1.8f)]
    [InlineData(Role.Sword, 21, 2.4f, 3.6f)]
    [InlineData(Role.Blue, 1, 2.49f, 2.51f)]
    [InlineData(Role.Blue, 80, 9.99f, 10.01f)]
    public void A_bot_wounds_the_player_by_the_level_and_only_once_a_second(Role role, int displayLevel, float least, float most)
    {
        PlayAs(Role.Bat);
        HoldFire();
        Game.DataLevel.DisplayLevel = displayLevel;
        var attacker = Dummy(Ahead(4f), role);
        var before = Player.Health.CurrentHealth;

        Strike(attacker);
        Run(0.9f);
        Strike(attacker);
        Assert.InRange(before - Player.Health.CurrentHealth, least, most);

        Run(0.2f);
        Strike(attacker);
        // Three strikes give two wounds: the one after 0.9 seconds is ignored and the one after
        // 1.1 counts.
        Assert.Equal([Player, Player], Wounded);
    }
}
