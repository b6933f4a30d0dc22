/*
 * Checks a weapon that fires while the pointer is held and whose reach is a rectangle. The
 * constructor sets it up by hand for each test: it swaps the data of Role.Human for a 4 by 8
 * rectangle, gives the player that role, and then puts the weapon in its hands.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class RectangleFOVWeaponTests : WeaponTest
{
    private readonly RectangleFOVWeapon weapon;

    public RectangleFOVWeaponTests()
    {
        PlayAs(Role.M16);
        Game.roleDatas[(int)Role.Human] = new RectangleFOVData { Size = new(4f, 8f), MaxHP = 30f, Skill = [Skill.Riffle] };
        Player.SetRole(Role.Human);
        Player.CharacterWeaponManager.SetWeapon(weapon = new(Player));

        // A new role makes the view cone wobble for half a second, and the rays, which are cast in its frame, with it.
        Run(0.6f);
    }

    [Fact]
    public void It_fires_only_while_the_pointer_is_held_and_wears_down_nextbots_alone()
    {
        var (monster, adult) = (Dummy(Ahead(8f, aside: 1.5f), Role.NextBot), Dummy(Ahead(8f, aside: -1.5f)));
        Run(1f);
        Assert.Empty(Wounded);
        Assert.True(Player.fovMeshFilter.Mesh is { IsEmpty: true }, "the holder's view shows an empty reach");

        Pointer.Press(new(640f, 360f));
        RunUntil(() => Wounded.Count > 0, 1f);
        Assert.Equal(monster.Health.MaxHealth - 7f, monster.Health.CurrentHealth);
        RunUntil(() => monster.ragdollController.Active, 5f);

        Assert.DoesNotContain(adult, Wounded);
        Assert.Contains(monster, weapon.TargetedCharacters);
    }

    [Fact]
    public void Its_reach_is_a_rectangle_that_grows_with_its_holder()
    {
        // Half the width of 4 plus the radius of 1 gives 3 m sideways, so 3.1 is out. The length
        // of 8 gains 2, which with the radius ends at 11 m; for a holder of twice the size it is 8
        // * 2 + 2 = 18.
        Assert.True(weapon.IsInRange(Ahead(10.9f, aside: 2f), 1f));
        Assert.False(weapon.IsInRange(Ahead(11.1f), 1f));
        Assert.False(weapon.IsInRange(Ahead(5f, aside: 3.1f), 1f));

        Player.ScaleRatio = 2f;
        Assert.Equal(new(8f, 18f), weapon.Size);
    }

    [Fact]
    public void Of_all_the_crates_that_it_breaks_one_drops_a_key()
    {
        // So many crates in a row would bring out a second key if the drop were not limited to
        // one.
        for (var i = 0; i < 25; i++)
        {
            var crate = Crate(Ahead(5f));
            Strike(Player);
            Run(0.2f);
            Assert.False(crate.Exists());
        }

        Assert.Single(Level.Collectibles, pickup => pickup.Parameters == PrefabStorage.Instance.Key);
    }
}
