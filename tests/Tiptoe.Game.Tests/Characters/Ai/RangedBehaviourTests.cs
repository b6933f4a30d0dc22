/*
 * Tests the ranged attack states and the transitions that lead a bot into and out of an approach
 * or a patrol out of sight. Armed prepares a bot with a ranged role 6 units from the player,
 * standing idle, and each test then joins up the states it needs with Give or Keep. Time is run in
 * steps around the reaction delay, and the agent's flags, the bullet count and the active state
 * show what has happened.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class RangedBehaviourTests : BotTest
{
    [Fact]
    public void A_gunner_stops_after_its_reaction_time_shoots_and_breaks_off()
    {
        var gunner = Armed(Role.Pistol, playerRole: Role.Daddy);
        var (idle, aim) = (new IdleBehaviour(gunner), new GunAttackBehaviour(gunner));
        // The way out leads to a fresh idle state without transitions. Going back to the first one
        // could start the next attack before the test has looked.
        Give(idle, new GunAttackTransition(idle, aim), new GunAttackOverTransition(aim, new IdleBehaviour(gunner)));

        RunUntil(() => Doing(gunner) == aim, 0.2f);
        var bullets = aim.Gun.CurrentBulletCount;
        Run(0.9f);
        // After 0.9 s the gunner is aiming but has neither halted nor fired; by 2.1 s it has done
        // both, so the reaction time lies in between.
        Assert.Equal((false, bullets), (gunner.NavMeshAgent.IsStopped, aim.Gun.CurrentBulletCount));
        Run(1.2f);
        Assert.True(gunner.NavMeshAgent.IsStopped);
        Assert.True(aim.Gun.CurrentBulletCount < bullets);
        RunUntil(() => Doing(gunner) != aim, 1.5f);
        Assert.True(gunner.NavMeshAgent.UpdateRotation);
    }

    [Fact]
    public void A_gunner_that_breaks_off_before_it_has_reacted_is_still_halted_when_the_reaction_is_over()
    {
        var gunner = Armed(Role.Pistol, playerRole: Role.Daddy);
        Keep(new GunAttackBehaviour(gunner));
        // Half a second is well within the reaction time, so the state is left while the halt is
        // still pending.
        Run(0.5f);

        LeaveState();
        Run(2f);

        Assert.Equal((true, false), (gunner.NavMeshAgent.IsStopped, gunner.NavMeshAgent.UpdateRotation));
    }

    [Fact]
    public void A_monster_turns_on_whoever_attacks_it_and_breaks_off_when_they_are_out_of_earshot()
    {
        var monster = Armed(Role.NextBot, playerRole: Role.Sword);
        // Out of earshot the monster finds no target by itself, which the four idle ticks confirm;
        // only the combat event can set it off.
        monster.SetPosition(FarAway);
        var (idle, aim) = (new IdleBehaviour(monster), new ZombieRangeAttackBehaviour(monster));
        Give(idle, new ZombieRangeAttackTransition(idle, aim), new ZombieRangeAttackOverTransition(aim, idle));
        Step(4);
        Assert.Same(idle, Doing(monster));

        EventBroker.Instance.EmitCombatEvent(Player, monster);
        Step();
        Assert.Same(Player.SceneObject, aim.Target);
        // The same distance that kept it idle ends the attack on the very next tick.
        Step();
        Assert.Same(idle, Doing(monster));
    }

    [Theory]
    [InlineData(false, typeof(ChaseBehaviour))]
    [InlineData(true, typeof(IdleBehaviour))]
    public void A_bot_that_has_closed_in_chases_a_player_in_sight_and_else_searches(bool isWalled, Type expected)
    {
        PlayRoom(Room(isWalled ? Wall(0f, -7f, 50f, 0.5f) : ""));
        var bot = SpawnIdle(Role.Daddy, new(0f, 0f, -25f));
        var approach = new MoveToPlayerBehaviour(bot);
        // The first transition that holds wins, so the bot turns to searching only when it does
        // not see the player. The idle state takes the place of the search, so the type alone
        // tells which way was taken.
        Give(
            approach,
            new SurroundPlayerToChasePlayer(approach, new(bot)),
            new SurroundPlayerToOpenCloset(approach, new IdleBehaviour(bot)));
        bot.CanKill = false;
        if (isWalled)
            bot.SetPosition(new(0f, 0f, -12f));

        RunUntil(() => Doing(bot) != approach);

        Assert.IsType(expected, Doing(bot));
        // The player is at the origin, so the length is the distance at which the approach ended.
        Assert.InRange(bot.Position.Length(), 10f, 14.2f);
    }

    [Fact]
    public void A_bot_patrols_unseen_while_a_door_is_between_it_and_the_player()
    {
        PlayRoom(Room("- { name: Screen, layer: Door, at: [0, -3], BoxCollider: { size: [60, 20, 0.5] } }"));
        var bot = SpawnIdle(Role.Baby, new(0f, 0f, -20f));
        var (seen, unseen) = (new IdleBehaviour(bot), new NotSeenBehaviour(bot));
        // Both transitions join the same two states, so the bot can go back and forth as the view
        // opens and closes.
        Give(seen, new NotSeenTransition(seen, unseen), new NotSeenOverTransition(unseen, seen));

        Run(0.5f);
        Assert.Same(unseen, Doing(bot));
        Find("Screen").SetActive(false);
        Step();
        Assert.Same(seen, Doing(bot));
    }

    /// <summary>
    /// Starts a game under RulesDoom and changes a spawned Daddy into the given role. The player
    /// cannot kill, so the bot lives through the test, and its wider body makes it easier to hit.
    /// The bot only idles until the caller gives it a state.
    /// </summary>
    private Character Armed(Role role, Role playerRole)
    {
        PlayRoom(Room(role: playerRole, rules: "RulesDoom"));
        Player.CanKill = false;
        Player.CharacterController.Radius = 2f;
        var bot = SpawnIdle(Role.Daddy, new(0f, 0f, -6f));
        CharacterSpawner.SetRoleForCharacter(bot, role);
        return bot;
    }
}
