/*
 * Tests the movement machines and the single moves they choose from, such as chasing, dodging,
 * panicking and patrolling. Bots come from SpawnIdle, so their usual machine only idles and does
 * not compete for the navigation agent. Drive then hooks a mover machine to the bot's OnDoRole
 * event, which makes it act as the game runs. The dodge, panic and patrol tests leave the machine
 * out and call moves and transitions by hand.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class MoverTests : BotTest
{
    [Theory]
    [InlineData(Role.NextBot, typeof(AIChaser))]
    [InlineData(Role.Evil, typeof(AIRangeChaser))]
    public void A_monsters_mover_machine_chases_a_player_it_notices(Role role, Type expected)
    {
        PlayRoom(Room(role: Role.Sword, rules: "RulesDoom"));
        var monster = SpawnIdle(Role.Daddy, new(0f, 0f, -3f));
        // The role is changed before the mover machine is built, so the machine sees the monster
        // and not the Daddy it was spawned as.
        CharacterSpawner.SetRoleForCharacter(monster, role);
        var machine = Drive(monster, new MoverFSM(monster));

        Step(4);

        Assert.IsType(expected, machine.ActiveMoveBehaviour);
        // The cast holds for both rows because the ranged chaser is a kind of AIChaser.
        Assert.Same(Player, ((AIChaser)machine.ActiveMoveBehaviour).Target);
        Assert.Equal(1.2f * monster.Speed, monster.NavMeshAgent.Speed);
    }

    [Fact]
    public void An_unarmed_bot_makes_for_a_weapon_pickup_nearby()
    {
        PlayRoom(Room(
            "- { name: Weapons, at: [20, 14], WeaponPickerManager: { roles: [{ role: Bat, amount: 1 }], weaponPickerSpawners: [Spot] },"
                + " objects: [{ name: Spot, WeaponPickerDirectSpawner: {} }] }",
            managerMembers: "weaponPickerManager: Weapons"));
        var bot = SpawnIdle(Role.Baby, new(20f, 0f, 20f));
        Level.WeaponPickerManager!.Spawn();
        var machine = Drive(bot, new MoverFSM(bot));

        RunUntil(() => machine.ActiveMoveBehaviour is AIMoveToTarget, 2f);
        // The pickup spot has no position of its own and so lies at its parent's (20, 14), 6 units
        // from the bot; coming within 2.5 takes real walking.
        RunUntil(() => Vector3.Distance(bot.Position, new(20f, 0f, 14f)) < 2.5f, 3f);
    }

    [Fact]
    public void A_cyclops_bot_walks_up_to_the_player_and_attacks()
    {
        PlayRoom();
        var bot = SpawnIdle(Role.Daddy, new(0f, 0f, -20f));
        var machine = Drive(bot, new CyclopsMover(bot));
        var reports = 0;
        machine.OnMoving.Add(null, _ => reports++);

        RunUntil(() => machine.ActiveMoveBehaviour is AIMoveToPosition, 1.1f);
        RunUntil(() => bot.isAttacking);

        Assert.True(reports > 0);
    }

    [Fact]
    public void A_dodger_steps_aside_from_a_weapon_that_could_reach_it()
    {
        PlayRoom();
        var threat = SpawnIdle(Role.Daddy, new(20f, 0f, 10f));
        var bot = SpawnIdle(Role.Baby, new(20f, 0f, 13f));
        var (start, dodger) = (new AIFinishPath(bot), new AIDodger(bot));
        var end = new DodgeEndTransition(dodger, start);

        // The check does more than answer: it also hands the threat to the dodger as its target,
        // so it has to run before Move.
        Assert.True(new DodgeTransition(start, dodger).IsConditionFullfilled());
        Assert.Same(threat, dodger.Target);
        dodger.Move();
        Assert.False(end.IsConditionFullfilled());
        Run(1f);

        Assert.True(end.IsConditionFullfilled());
        // The threat faces the bot along Z, so the dodge goes 3 units along X; the absolute value
        // accepts either side.
        Assert.Equal(3f, MathF.Abs(bot.Position.X - 20f), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panicking_bot_bolts_unless_it_is_cornered(bool isCornered)
    {
        // The three walls form a pen open only towards the player, so the one way out leads to the
        // danger.
        PlayRoom(Room(isCornered ? Wall(0f, 7f, 5f, 1f) + Wall(-2f, 5f, 1f, 5f) + Wall(2f, 5f, 1f, 5f) : ""));
        var bot = SpawnIdle(Role.Baby, new(0f, 0f, 5f));
        var (start, panic) = (new AIFinishPath(bot), new AIPanic(bot));
        Assert.True(new PanicTransition(start, panic).IsConditionFullfilled());

        panic.GetNextPosition();

        // A cornered bot trembles, keeps the player as its chaser and has no way to go; a free one
        // gets a path of 3 units.
        Assert.Equal(isCornered, bot.AliveAnimator.GetBool("Tremble"));
        Assert.Equal(isCornered, panic.Chaser == Player);
        Assert.Equal(isCornered ? 0f : 3f, bot.NavMeshAgent.RemainingDistance, 0.01f);
        // The player is at Z = 0 and the bot at 5, so a smaller Z would mean fleeing towards the
        // danger.
        Assert.True(bot.NavMeshAgent.Destination.Z >= 5f);
    }

    [Fact]
    public void A_patroller_turns_back_at_a_door()
    {
        PlayRoom(Room("- { layer: Door, at: [20, 1, 1], BoxCollider: { size: [4, 4, 0.5] } }"));
        var bot = SpawnIdle(Role.Baby, new(20f, 0f, 0f));

        new AIPatroller(bot).Move();

        // The door's near face is at 1 - 0.25 = 0.75, and the patroller may not pick a point on
        // that side, though it still sets out on a walk of about 10 units.
        Assert.True(bot.NavMeshAgent.Destination.Z <= 0.01f);
        Assert.InRange(bot.NavMeshAgent.RemainingDistance, 9f, 10.01f);
    }

    /// <summary>
    /// The machine moves whenever the bot raises OnDoRole, so the bot has to be live in a played
    /// room for it to do anything.
    /// </summary>
    private static MoverMachine Drive(Character bot, MoverMachine machine)
    {
        bot.OnDoRole.Add(null, machine.Move);
        return machine;
    }
}
