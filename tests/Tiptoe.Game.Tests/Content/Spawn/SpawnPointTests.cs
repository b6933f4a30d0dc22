/*
 * Checks how spawn points choose a role, when they count as used, and how an ambush holds its
 * hunter back at first. Points come from a room's YAML or are attached to a bare object by
 * SpawnPoliceFrom, and the spawned bot is read from the end of Level.Characters. That list is in
 * order of arrival with the player first, which the index lookups rely on.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Tests.Content;

public sealed class SpawnPointTests : GameTest
{
    /// <summary>
    /// Grandma is written on the point in every case but counts only when forced; otherwise a Daddy
    /// player gets a Baby and a Mommy player gets one too if the expected role says so.
    /// </summary>
    [Theory]
    [InlineData(Role.Baby, false, Role.Daddy)]
    [InlineData(Role.Mommy, false, Role.Baby)]
    [InlineData(Role.Mommy, true, Role.Grandma)]
    public void A_point_spawns_its_forced_role_or_else_the_players_opposite_once(Role playerRole, bool isForced, Role expected)
    {
        BootRoom(Room(
            $"- {{ use: templates/spawns/bot, at: [20, 20], BotSpawnPoint: {{ isForceToBeRole: {isForced}, role: Grandma }} }}",
            playerRole));

        Find<BotSpawnPoint>().Spawn();

        Assert.Equal([playerRole, expected], Level.Characters.Select(character => character.Role));
    }

    [Theory]
    [InlineData(typeof(BotSpawnPoint))]
    [InlineData(typeof(SpawnAtStartLevel))]
    [InlineData(typeof(InstanceBotSpawnPoint))]
    public void A_bot_that_no_guard_post_spawned_finds_its_own_behaviour_on_its_first_tick_and_hunts(Type kind)
    {
        BootRoom();
        var hunter = SpawnPoliceFrom((CharacterSpawnPoint)Activator.CreateInstance(kind)!);
        // Spawning leaves the behaviour unset; the first role action has to supply it.
        Assert.Null(hunter.CharacterFSM);

        hunter.DoRoleAction();
        Assert.IsType<PatrolBehaviour>(hunter.CharacterFSM?.ActiveBehaviour);
    }

    [Fact]
    public void An_ambushers_head_start_ends_after_its_time_whatever_became_of_it_meanwhile()
    {
        BootRoom();
        var hunter = SpawnPoliceFrom(new InstanceBotSpawnPoint());

        // Death in the middle of the head start must not stop its timer: both flags come back
        // although the hunter stays dead.
        hunter.Die(null);
        Run(1.6f);

        Assert.Equal((false, true, true), (hunter.IsAlive, hunter.CanMove, hunter.CanKill));
    }

    [Fact]
    public void A_point_that_asks_for_a_role_the_pool_refuses_stays_unspent()
    {
        BootRoom(Room("- { use: templates/spawns/reinforcement, SpawnAtStartLevel: { isForceToBeRole: false } }"));
        var point = Find<SpawnAtStartLevel>();

        Assert.Throws<ArgumentOutOfRangeException>(point.Spawn);
        // The refusal must come before the point is marked as used, so that it can still spawn
        // later.
        Assert.False(point.IsSpawn);
    }

    /// <summary>
    /// The share is random, hence 1000 points and a tolerance of 0.05: at level 3, between 450 and
    /// 550 of them may be dormant.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f)]
    [InlineData(20, 0.33f)]
    public void Fewer_ambushes_stay_dormant_in_later_levels(int displayLevel, float share)
    {
        BootRoom(displayLevel: displayLevel);
        var points = Enumerable.Range(0, 1000).Select(_ => SceneObject.Create("Ambush").Add<InstanceBotSpawnPoint>()).ToList();

        Step();

        Assert.Equal(share, points.Count(point => point.IsSpawn) / 1000f, 0.05f);
    }

    [Fact]
    public void An_ambush_springs_for_the_player_alone_and_gives_it_a_head_start()
    {
        PlayRoom(Room(string.Concat(Enumerable.Repeat("- { use: templates/spawns/hunter, at: [0, -25] }\n", 6))));
        // Chance decides which of the six hunters lie dormant, so the armed ones are counted here
        // instead of assumed.
        var armed = World.Scenes.FindAll<InstanceBotSpawnPoint>().Count(point => !point.IsSpawn);
        SpawnBot(Role.Baby, new(0f, 0f, -15f));
        Run(0.2f);
        // The player and the baby make two: a bot on the trigger spot springs nothing, while the
        // player on the same spot brings every armed hunter.
        Assert.Equal(2, Level.Characters.Count);

        Player.SetPosition(new(0f, 0f, -15f));
        Run(1.4f);
        Assert.Equal(2 + armed, Level.Characters.Count);
        var hunter = Level.Characters[2];
        Assert.Equal((false, false, new Vector3(0f, 0f, -25f)), (hunter.CanMove, hunter.CanKill, hunter.Position));
        // Still held after 1.4 s and free within another 0.2 s, which agrees with the 1.6 s in the
        // head start test above.
        RunUntil(() => hunter.CanMove && hunter.CanKill, 0.2f);
    }

    private static Character SpawnPoliceFrom(CharacterSpawnPoint point)
    {
        var place = SceneObject.Create("Point");
        place.Add<CharacterSpawner>();
        place.Add(point);
        (point.isForceToBeRole, point.role) = (true, Role.Police);
        point.Spawn();
        return Level.Characters[^1];
    }
}
