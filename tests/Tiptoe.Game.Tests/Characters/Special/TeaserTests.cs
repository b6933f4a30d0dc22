/*
 * Tests a doll that pops out of its hatch by chance, pays gold and scatters pickups when shot, and
 * never kills. Start places it at -10 on the Z axis with a given chance to show up, and the tests
 * then only let time pass or move the player. The last test covers the ambusher as well, since
 * both are HatchDwellers and must leave along with their level.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class TeaserTests : GameTest
{
    private Character Doll => Find<Teaser>().Character;

    [Fact]
    public void A_teaser_jumps_out_and_back_and_can_be_hit_only_while_it_is_up()
    {
        Start(chance: 1);

        // With a chance of 1 it is up after one second, back at -4 after three, and up again
        // within two more.
        Run(1f);
        Assert.Equal((true, false), (Doll.CanDie, Doll.CanKill));
        AssertNear(new(0f, 0f, -10f), Doll.ScaleObject.Position);
        Run(2f);
        Assert.False(Doll.CanDie);
        AssertNear(new(0f, -4f, -10f), Doll.ScaleObject.Position);
        RunUntil(() => Doll.CanDie, 2f);
    }

    [Fact]
    public void A_teaser_with_no_chance_sleeps_on()
    {
        Start(chance: 0);

        // Long enough for a doll with a chance of 1 to have come up at least once.
        Run(4.5f);

        Assert.Equal((false, -4f), (Doll.CanDie, Doll.Position.Y));
    }

    [Fact]
    public void A_shot_teaser_pays_scatters_its_pickups_and_stays_dead_through_a_revive()
    {
        Start(chance: 1, Role.M16);

        RunUntil(() => !Doll.IsAlive);
        // Puts the player right where the pickups come out. They cannot be taken yet, so half a
        // second later all four must still be there, each lying 4 from the hatch.
        Player.SetPosition(Find<Teaser>().Position);
        Assert.Equal(25, Game.Profile.GetGold());
        Assert.All(Level.Collectibles, pickup => Assert.False(pickup.IsAlive));
        Run(0.5f);
        Player.SetPosition(new(20f, 0f, 20f));
        Run(0.6f);
        Assert.Equal(4, Level.Collectibles.Count(pickup => pickup.IsAlive));
        Assert.All(Level.Collectibles, pickup => Assert.Equal(4f, Vector3.Distance(pickup.Position, new(0f, 0f, -10f)), 0.01f));

        Game.GameStateController.ChangeState(GameState.IN_GAME);
        Assert.False(Doll.CanDie);
    }

    [Fact]
    public void Teaser_and_ambusher_leave_with_their_level()
    {
        PlayRoom(Room("- { use: templates/special/teaser, at: [0, 20] }\n- { use: templates/special/ambusher, at: [0, -20] }"));
        // The dolls and the number of actions are noted while the level is still there, since the
        // dolls cannot be found after it. Their going must leave that number unchanged.
        var dolls = World.Scenes.FindAll<HatchDweller>().ConvertAll(dweller => dweller.Character);
        var plugged = Game.GameStateController.inGameState.GetActions().Count;

        Game.QuitLevel();
        AwaitLobby();

        Assert.Equal([false, false], dolls.Select(doll => doll.Exists()));
        Assert.Equal(plugged, Game.GameStateController.inGameState.GetActions().Count);
    }

    private void Start(float chance, Role role = Role.Baby) =>
        PlayRoom(Room($"- {{ use: templates/special/teaser, at: [0, -10], Teaser: {{ chanceToShowUp: {chance} }} }}", role));
}
