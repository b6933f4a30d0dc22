/*
 * Follows a doll that lives in a hatch at -20 on the Z axis: it peeks out behind a shield, ducks,
 * leaps at a player who comes close, and goes back into hiding. Each test calls Start, may give
 * the doll another role, and then moves the player with SetPosition to provoke it. Where it is in
 * this cycle is read from its height, its shield, isAttacking and CanDie.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class AmbusherTests : GameTest
{
    private const float Peeking = -0.5f;
    private const float Hidden = -4f;

    private Character Doll => Find<Ambusher>().Character;

    [Fact]
    public void An_ambusher_peeks_behind_its_shield_ducks_when_someone_nears_and_peeks_again()
    {
        Start();
        Run(3f);
        Assert.Equal((Peeking, true, false), (Doll.Position.Y, Doll.protectionBarrier.ActiveSelf, Doll.CanDie));

        // Its role sets the limit of its hit points, but not the hit points it came back from the pool with.
        Assert.Equal((Doll.DataRole.MaxHP, 10f), (Doll.Health.MaxHealth, Doll.Health.CurrentHealth));

        // A player 8 away makes it duck without attacking. The player stays there, so it must come
        // up again by itself after about five seconds.
        Player.SetPosition(new(0f, 0f, -12f));
        Run(4.9f);
        Assert.Equal((Hidden, false, false), (Doll.Position.Y, Doll.protectionBarrier.ActiveSelf, Doll.isAttacking));
        RunUntil(() => Doll.Position.Y > Peeking - 0.1f, 1.5f);
    }

    [Fact]
    public void An_ambusher_leaps_out_and_strikes_a_player_who_comes_close()
    {
        Start();
        CharacterSpawner.SetRoleForCharacter(Doll, Role.Police);
        Player.SetPosition(new(3f, 0f, -20f));

        RunUntil(() => Doll.isAttacking, 2f);
        // The player stands beside the hatch along positive X, which is a yaw of 90 degrees.
        Assert.Equal(90f, Doll.SceneObject.Forward.Yaw, 1f);
        RunUntil(() => Level.Result == LevelResult.Lose, 2f);
    }

    [Fact]
    public void An_ambusher_killed_on_landing_drops_into_hiding_when_play_is_left_and_stays_dead_there()
    {
        Start();
        CharacterSpawner.SetRoleForCharacter(Doll, Role.Baby);
        Player.SetPosition(new(3f, 0f, -20f));
        // The doll can be hurt only once it has landed, so waiting for CanDie places the kill
        // exactly then.
        RunUntil(() => Doll.CanDie, 3f);
        Assert.True(Doll.Die(Player));

        Game.GameStateController.ChangeState(GameState.IN_GAME);
        Run(1.5f);

        Assert.Equal((Hidden, false, false), (Doll.Position.Y, Doll.protectionBarrier.ActiveSelf, Doll.IsAlive));
    }

    [Fact]
    public void An_ambusher_that_has_landed_falls_to_the_gun_of_a_player_who_steps_back()
    {
        Start(Role.M16);
        CharacterSpawner.SetRoleForCharacter(Doll, Role.Baby);
        Player.SetPosition(new(0f, 0f, -16f));

        RunUntil(() => Doll.CanDie, 3f);
        // Steps back from 4 to 10 away. No button is pressed, so the gun has to fire and kill by
        // itself before the doll is back in cover.
        Player.SetPosition(new(0f, 0f, -10f));
        RunUntil(() => !Doll.IsAlive, 1.4f);
    }

    [Fact]
    public void An_ambusher_called_off_in_mid_leap_drops_into_hiding_and_stays_there_unharmed()
    {
        Start();
        CharacterSpawner.SetRoleForCharacter(Doll, Role.Baby);
        Player.SetPosition(new(3f, 0f, -20f));
        // isAttacking is already set during the leap, so the change of state reaches the doll
        // before it lands. It must not become open to harm on the way down.
        RunUntil(() => Doll.isAttacking, 3f);

        Game.GameStateController.ChangeState(GameState.REVIVE);
        Run(0.8f);

        Assert.Equal((Hidden, false), (Doll.Position.Y, Doll.CanDie));
    }

    private void Start(Role role = Role.Baby) => PlayRoom(Room("- { use: templates/special/ambusher, at: [0, -20] }", role));
}
