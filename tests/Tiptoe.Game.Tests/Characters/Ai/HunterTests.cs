/*
 * Tests how hunters find prey, chase it, give up, and search closets, along with the patrol they
 * fall back on. The player stands at the origin, and hunters are placed by a share of their own
 * HearingRadius, which can only be read once they are spawned. Some tests let a spawned bot's own
 * machine decide, while others use SpawnIdle and then Keep or Give to isolate one state or
 * transition. Walls across the room and FarAway keep the player out of the picture where it would
 * distract the hunter.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

public sealed class HunterTests : BotTest
{
    /// <summary>
    /// With yaw 0 the hunter faces the player and notices it up to its full earshot unless a wall
    /// is between them. Turned away, it misses the player at half that distance but still notices
    /// it at 0.35.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, false, true)]
    [InlineData(1.1f, 0f, false, false)]
    [InlineData(0.9f, 0f, true, false)]
    [InlineData(0.5f, 180f, false, false)]
    [InlineData(0.35f, 180f, false, true)]
    public void A_hunter_notices_what_is_in_earshot_and_in_view_or_close_behind(
        float shareOfEarshot, float yaw, bool isWalled, bool notices)
    {
        PlayRoom(Room(isWalled ? Wall(0f, -2f, 10f, 0.5f) : ""));
        var hunter = SpawnIdle(Role.Daddy, FarAway, yaw);
        hunter.SetPosition(Vector3.Back * hunter.HearingRadius * shareOfEarshot);

        // FindTarget is asked directly, so the result does not depend on the hunter's machine,
        // which only idles.
        var found = new ChaseTransition(Doing(hunter), new ChaseBehaviour(hunter)).FindTarget();

        Assert.Equal(notices, found == Player);
    }

    [Fact]
    public void A_hunter_raises_the_alarm_once_runs_the_player_down_and_catches_it()
    {
        PlayRoom();
        var alarms = 0;
        EventBroker.Instance.OnPlayerBeingTargeted.Add(null, _ => alarms++);
        var hunter = SpawnHunterNearPlayer();

        RunUntil(() => Level.Result == LevelResult.Lose, 6f);

        // The chase lasts many ticks, but the alarm may go off only when it begins.
        Assert.Equal(1, alarms);
        Assert.True(Player.SceneObject.IsWithin(hunter.SceneObject));
    }

    [Fact]
    public void A_hunter_gives_up_on_a_player_who_gets_away()
    {
        // The wall spans the room at Z = 10, between the hunter on the negative side and FarAway
        // at Z = 28, so moving the player there breaks the line of sight.
        PlayRoom(Room(Wall(0f, 10f, 60f, 1f)));
        var hunter = SpawnHunterNearPlayer();
        Player.SetPosition(FarAway);

        Run(0.7f);
        Assert.IsType<ChaseBehaviour>(Doing(hunter));
        RunUntil(() => Doing(hunter) is PatrolBehaviour, 2.5f);
    }

    [Fact]
    public void A_hunter_that_stands_right_on_its_prey_steps_back_and_catches_it()
    {
        PlayRoom();
        var baby = SpawnIdle(Role.Baby, FarAway / 2f);
        // Hunter and prey share one position, so there is no direction between them to run in.
        Keep(new ChaseBehaviour(SpawnIdle(Role.Daddy, baby.Position))).Target = baby;
        Level.Characters[^1].CharacterWeaponManager.OnUpdate();

        RunUntil(() => baby.IsHeld, 3f);
    }

    [Fact]
    public void A_chaser_keeps_its_course_for_a_moment_and_then_runs_with_its_legs_going_all_the_way()
    {
        PlayRoom();
        var baby = SpawnIdle(Role.Baby, new(-15f, 0f, 0f));
        var hunter = SpawnIdle(Role.Daddy, new(15f, 0f, 0f));
        Keep(new ChaseBehaviour(hunter)).Target = baby;
        var start = hunter.Position;

        // The chaser holds still for about a second: nothing has happened at 0.9 s, and at 1.1 s
        // it is running.
        Run(0.9f);
        Assert.False(hunter.AliveAnimator.GetBool("Run"));
        AssertNear(start, hunter.Position);

        Run(0.2f);
        Assert.True(hunter.AliveAnimator.GetBool("Run"));
        // The run ends when the path is used up or the baby is caught, and the animation must
        // still be on in either case.
        RunUntil(() => !hunter.NavMeshAgent.HasPath || baby.IsHeld, 6f);
        Assert.True(hunter.AliveAnimator.GetBool("Run"));
    }

    [Theory]
    [InlineData(9f, true)]
    [InlineData(11f, false)]
    public void An_attack_on_an_ally_draws_a_hunter_that_is_near_enough(float distance, bool chases)
    {
        PlayRoom();
        // The victim is over 30 units from the hunter in both rows, so the distance that decides
        // is the one to the attacker at the origin, with the limit between 9 and 11.
        var victim = SpawnIdle(Role.Mommy, FarAway);
        // A yaw of 0 turns the hunter's back to the player, which keeps plain sight out of the
        // result.
        var hunter = SpawnIdle(Role.Daddy, Vector3.Forward * distance);
        var watch = new IdleBehaviour(hunter);
        Give(watch, new ChaseTransition(watch, new ChaseBehaviour(hunter)));

        EventBroker.Instance.EmitCombatEvent(Player, victim);
        Step(3);

        Assert.Equal(chases, Doing(hunter) is ChaseBehaviour chase && chase.Target == Player);
    }

    [Fact]
    public void A_hunter_searches_a_closet_and_throws_out_the_baby_in_it()
    {
        PlayRoom(Room("- { use: templates/objects/closet, at: [10, -20] }\n" + Wall(0f, 10f, 60f, 1f)));
        Player.SetPosition(FarAway);
        var closet = Find<ClosetController>();
        var baby = SpawnIdle(Role.Baby, new(10f, 0f, -15f));
        // Shut in by hand, the baby is there from the start and the test need not wait for it to
        // hide.
        closet.SetContainManual(baby);
        var hunter = SpawnBot(Role.Daddy, new(10f, 0f, -10f));

        RunUntil(() => !closet.IsContain);
        Assert.InRange(Vector3.Distance(hunter.Position, closet.Position), 1f, 4f);
        RunUntil(() => !baby.IsAlive);
        // The search is over only when the hunter can move again, is back on patrol and the door
        // has closed behind it.
        RunUntil(() => hunter.CanMove && Doing(hunter) is PatrolBehaviour && !closet.IsOpen);
    }

    [Fact]
    public void A_search_that_is_broken_off_frees_the_hunter_and_still_finishes()
    {
        PlayRoom(Room("- { use: templates/objects/closet, at: [10, -20] }"));
        var search = Keep(new MoveToOpenClosetBehaviour(SpawnBot(Role.Daddy, new(10f, 0f, -14f))));
        RunUntil(() => search.IsReach);

        LeaveState();
        Run(3f);

        // IsFinish turns true although the state is no longer active, so the rest of the search
        // does not rely on the state being updated.
        Assert.Equal((true, true), (search.Character.CanMove, search.IsFinish));
    }

    [Theory]
    [InlineData(Role.Daddy, 1.99f)]
    [InlineData(Role.Baby, 1f)]
    public void An_adults_senses_sharpen_for_as_long_as_it_patrols(Role role, float sharpness)
    {
        PlayRoom();
        var bot = Keep(new PatrolBehaviour(SpawnBot(role, FarAway))).Character;

        Run(3f);
        // Dividing by the role's own radius leaves just the sharpening: close to double for an
        // adult after 3 s, unchanged for a baby.
        Assert.Equal(sharpness, bot.HearingRadius / bot.DataRole.HearingRadius, 0.02f);

        LeaveState();
        Assert.Equal(1f, bot.ScaleRatio);
    }

    [Fact]
    public void With_no_closet_in_the_level_a_search_is_over_at_once()
    {
        PlayRoom();
        var search = Keep(new MoveToOpenClosetBehaviour(SpawnBot(Role.Daddy, FarAway)));

        Step();

        Assert.True(search.IsFinish);
    }

    [Fact]
    public void A_patrol_that_draws_a_point_far_from_the_mesh_stays_and_draws_again()
    {
        PlayRoom();
        var bot = SpawnIdle(Role.Baby, FarAway);
        var lost = new Vector3(500f, 0f, 0f);
        // At X = 500 there is no mesh near any drawn point, so each draw fails and the bot must
        // stay put.
        bot.SetPosition(lost);
        var patrol = Keep(new PatrolBehaviour(bot));

        Run(1f);
        Assert.Equal(lost, bot.Position);

        bot.SetPosition(FarAway);
        Step(2);
        // Two ticks after its return the patrol already has a path, which shows that failed draws
        // do not send it into a rest.
        Assert.False(patrol.IsResting);
        Assert.True(bot.NavMeshAgent.HasPath);
    }

    /// <summary>
    /// Spawns at FarAway first, then moves to 0.7 of earshot, facing the player, where it is bound
    /// to notice. It returns only once the chase has begun, so callers can act on a running chase.
    /// </summary>
    private Character SpawnHunterNearPlayer()
    {
        var hunter = SpawnBot(Role.Daddy, FarAway);
        hunter.SetPosition(Vector3.Back * hunter.HearingRadius * 0.7f);
        hunter.Rotation = Quaternion.Identity;
        RunUntil(() => hunter.CharacterFSM?.ActiveBehaviour is ChaseBehaviour, 1f);
        return hunter;
    }
}
