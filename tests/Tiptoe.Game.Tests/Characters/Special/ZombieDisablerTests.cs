/*
 * Plays the goo hazard of templates/special/disabler in a room: whom it kills, when its blocker
 * fences it off, and what goes with it when it is destroyed. Each test builds a room from a
 * snippet and drives the game's state, by a real revive or by ChangeState, then reads the effect
 * on the player, a bot or the blocker's layer. Positions in the snippets are x and z, with -z up
 * the screen.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class ZombieDisablerTests : GameTest
{
    [Fact]
    public void The_goo_kills_the_player_but_is_fenced_off_until_the_countdown_after_a_revive_is_over()
    {
        PlayRoom(Room("- { use: templates/special/disabler, at: [0, -6] }"));
        HoldStick(Vector2.UnitY);
        RunUntil(() => Level.Result == LevelResult.Lose, 2f);
        Run(1f);

        Game.Revive();
        RunUntil(() => State == GameState.REVIVE && Player.IsAlive);
        Player.CharacterController.Move((Find("Disabler").Position - Player.Position).Flat);
        Run(0.5f);
        // The player is pushed straight at the goo during the revive state, so only the blocker
        // can keep it 2.2 m or more away.
        Assert.InRange(Vector3.Distance(Player.Position, Find("Disabler").Position), 2.2f, 4f);

        RunUntil(() => State == GameState.IN_GAME);
        Player.CharacterController.Move((Find("Disabler").Position - Player.Position).Flat);
        RunUntil(() => !Player.IsAlive, 1f);
    }

    [Theory]
    [InlineData("Blocker", 1)]
    [InlineData("null", 0)]
    public void A_disabler_spares_bots_and_takes_its_handlers_with_it(string blocker, int handlers)
    {
        PlayRoom(Room($"- {{ use: templates/special/disabler, at: [0, -16], ZombieDisabler: {{ blocker: {blocker} }} }}"));
        // The same list is counted before and after DestroyNow, so the difference is the handlers
        // taken out: one with a blocker, none without.
        var actions = Game.GameStateController.reviveGameState.GetActions();
        var before = actions.Count;
        var bot = SpawnBot(Role.Baby, new(0f, 0f, -10f));
        bot.CanMove = false;
        bot.Position = Find("Disabler").Position;
        Run(0.2f);

        Find("Disabler").DestroyNow();

        Assert.True(bot.IsAlive);
        Assert.Equal(before - handlers, actions.Count);
    }

    [Theory]
    [InlineData("[Intangible]", Layer.Intangible)]
    [InlineData("[Wall, Intangible, Obstacle]", Layer.Intangible)]
    public void A_countdown_puts_the_blocker_on_the_default_layer_and_its_end_on_the_highest_layer_of_the_mask(string mask, Layer after)
    {
        PlayRoom(Room($"- {{ use: templates/special/disabler, at: [0, -16], ZombieDisabler: {{ blockerMask: {mask} }} }}"));
        var blocker = Find("Blocker");

        Game.GameStateController.ChangeState(GameState.REVIVE);
        Assert.Equal((int)Layer.Default, blocker.Layer);

        Game.GameStateController.ChangeState(GameState.IN_GAME);
        Assert.Equal((int)after, blocker.Layer);
    }
}
