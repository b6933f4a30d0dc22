/*
 * Checks the rules that decide a level: who is allied, when each side wins, what special level
 * managers change, and how roles and difficulty follow the level number. Most tests boot a room
 * with a chosen rule set or manager, add bots before play starts, and then raise the events or let
 * the time run that should settle the result. The last one needs no room, as the difficulty curve
 * is plain arithmetic.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class RulesTests : GameTest
{
    [Theory]
    [InlineData("RulesDaddyBaby", Role.Baby, Role.Daddy, false)]
    [InlineData("RulesDaddyBaby", Role.Police, Role.Baby, false)]
    [InlineData("RulesDaddyBaby", Role.Mommy, Role.Sister, true)]
    [InlineData("RulesDaddyBaby", Role.Baby, Role.NextBot, true)]
    [InlineData("RulesDoom", Role.Sword, Role.Vector, true)]
    [InlineData("RulesDoom", Role.Sword, Role.NextBot, false)]
    [InlineData("RulesBattleRoyale", Role.Sword, Role.NextBot, true)]
    public void The_rule_set_says_which_bots_are_allies(string rules, Role first, Role second, bool areAllies)
    {
        BootRoom(Room(rules: rules));
        var (one, other) = (SpawnBot(Role.Daddy, new(20f, 0f, 0f)), SpawnBot(Role.Daddy, new(-20f, 0f, 0f)));
        // Both bots spawn as Daddy and get the tested role afterwards, so the rule set must judge
        // by the current role.
        one.SetRole(first);
        other.SetRole(second);

        Assert.Equal(areAllies, Level.RulesManager.IsAlly(one, other));
    }

    [Fact]
    public void A_baby_wins_by_outlasting_a_third_of_the_level_time_which_a_revive_restarts()
    {
        PlayRoom(Room("- { StartLevelBeforePlay: {} }", managerMembers: "levelTime: 9"));
        Run(2.5f);
        Player.Die(null);
        Game.Revive();
        RunUntil(() => State == GameState.IN_GAME);

        // A third of 9 s is 3 s. The 2.5 s before the death would make 5.3 s here, so an undecided
        // result shows that the count began again; it is won by 3.1 s.
        Run(2.8f);
        Assert.Equal(LevelResult.NotDecided, Level.Result);
        Run(0.3f);
        Assert.Equal(LevelResult.Win, Level.Result);
    }

    [Fact]
    public void An_adult_wins_when_the_last_baby_is_caught()
    {
        BootRoom(Room("- { StartLevelBeforePlay: {} }", Role.Mommy));
        var baby = SpawnBot(Role.Baby, new(20f, 0f, 20f));
        Play();
        baby.SoftDie(Player);
        // The capture counts once the finishing event is raised, and this baby is the only one in
        // the room.
        EventBroker.Instance.EmitFinishCaptureEvent(Player, baby);

        Assert.Equal(LevelResult.Win, Level.Result);
    }

    [Fact]
    public void The_rules_and_the_tutorial_of_an_unloaded_level_leave_the_next_alone()
    {
        const string closet = "- { use: templates/objects/closet, at: [20, 20] }";
        BootRoom(Room($"{closet}\n- {{ StartLevelBeforePlay: {{}} }}", manager: "LevelTutorialManager"));
        // The second room has a closet but neither the tutorial manager nor the start component. A
        // count or a stuck bot there could only come from listeners the first level left behind.
        WriteAsset(GameManager.ScenePathOf(2), Room(closet));
        Game.IncreaseLevel();
        Game.LoadLevel();
        AwaitLobby();

        var bot = SpawnBot(Role.Baby, new(-20f, 0f, -20f));
        var counts = 0;
        EventBroker.Instance.OnUpdateBabyDaddyCount.Add(null, (_, _) => counts++);
        Play();

        Assert.Equal((0, true), (counts, bot.CanMove));
    }

    [Fact]
    public void The_tutorial_shuts_its_first_bot_in_a_closet()
    {
        BootRoom(Room("- { use: templates/objects/closet, at: [20, 20] }", manager: "LevelTutorialManager"));
        var bot = SpawnBot(Role.Baby, new(-20f, 0f, -20f));
        Play();

        Assert.True(Level.WorldAPI.AllClosetsInMap[0].Holds(bot));
    }

    [Fact]
    public void A_shooter_level_offers_no_gun_and_lets_each_swing_be_heard_out()
    {
        PlayRoom(Room("- { StartLevelBeforePlay: {} }", Role.Bat, manager: "LevelShooterManager"));
        Assert.False(PlayerController.Instance.SwitchWeaponButton.SceneObject.ActiveSelf);
        RunUntil(() => Player.audioSource.IsPlaying);
        // If each new swing cut in and restarted the sound, this wait for silence would not end.
        RunUntil(() => !Player.audioSource.IsPlaying);
    }

    [Fact]
    public void A_death_in_a_shooter_level_drops_a_ring_of_gold()
    {
        const string drops = "goldParameter: data/pickups/gold";
        PlayRoom(Room("- { StartLevelBeforePlay: {} }", Role.Bat, manager: "LevelShooterManager", managerMembers: drops));
        var victim = SpawnBot(Role.Daddy, new(15f, 0f, 15f));
        // Taken before the death, so the ring is measured from where the victim stood.
        var centre = victim.Position;
        victim.Die(Player);
        // The gold is given 1.1 s to land before its distance is measured.
        Run(1.1f);

        Assert.Equal(3, Level.Collectibles.Count);
        Assert.All(Level.Collectibles, pickup => Assert.Equal(5f, (pickup.Position - centre).Flat.Length(), 0.1f));
    }

    /// <summary>
    /// A baby gets nothing from the exit and wins at the entry. An armed player has already won at
    /// the exit, and the entry leaves that result alone.
    /// </summary>
    [Theory]
    [InlineData(Role.Baby, LevelResult.NotDecided, LevelResult.Win)]
    [InlineData(Role.Pistol, LevelResult.Win, LevelResult.Win)]
    public void The_exit_elevator_is_only_for_the_armed(Role role, LevelResult atExit, LevelResult atEntry)
    {
        PlayRoom(Room(role: role));
        EventBroker.Instance.EmitOnReachExitElevator();
        Assert.Equal((role, atExit), (Player.Role, Level.Result));
        EventBroker.Instance.EmitOnReachEntryElevator();
        Assert.Equal(atEntry, Level.Result);
    }

    [Fact]
    public void The_killer_pool_is_drawn_empty_before_a_later_level_refills_it()
    {
        BootRoom(displayLevel: 4);
        // This first draw fills the pool for level 4. Raising the level to 9 must not touch what
        // is left, so the next six draws still come from the old pool.
        var drawn = new List<Role> { EnumUti.RandomKillerRole() };
        Game.DataLevel.DisplayLevel = 9;
        drawn.AddRange(Enumerable.Range(0, 6).Select(_ => EnumUti.RandomKillerRole()));

        // Seven draws empty the pool, in which Juan appears twice; sorting makes the random order
        // irrelevant.
        Assert.Equal([Role.Bambam, Role.Fiddle, Role.Jumbo, Role.Opila, Role.Juan, Role.Juan, Role.Juanbie], drawn.Order());
        // Twelve draws without a repeat show that the pool was refilled for level 9 and that a
        // drawn role is taken out.
        Assert.Equal(12, Enumerable.Range(0, 12).Select(_ => EnumUti.RandomKillerRole()).Distinct().Count());
    }

    [Theory]
    [InlineData(6, 9, false)]
    [InlineData(7, 10, true)]
    public void A_human_draw_leaves_the_whole_pool_of_its_level(int displayLevel, int poolSize, bool canBeSniper)
    {
        BootRoom();
        Game.DataLevel.DisplayLevel = displayLevel;
        // Two hundred draws make a miss negligible: with ten equally likely roles, one would stay
        // unseen about once in a billion runs. The pool size checked below shows that drawing
        // takes nothing out.
        var drawn = Enumerable.Range(0, 200).Select(_ => EnumUti.RandomHumanRole()).ToHashSet();

        Assert.Equal((poolSize, canBeSniper), (EnumUti.HumanPool.Count, drawn.Contains(Role.Sniper)));
    }

    /// <summary>
    /// The step is applied level - 1 times: at level 31, 20 - 30 gives -10, with no floor at zero.
    /// At level 9, 1 + 8 × 0.5 would be 5, and the cap cuts it to 3.
    /// </summary>
    [Theory]
    [InlineData(20f, -1f, 20f, 0, 20f)]
    [InlineData(20f, -1f, 20f, 31, -10f)]
    [InlineData(1f, 0.5f, 3f, 9, 3f)]
    public void A_difficulty_curve_has_a_cap_but_no_floor(float value, float step, float cap, int level, float expected) =>
        Assert.Equal(expected, new LevelStats { Value = value, IncreasingValue = step, MaxValue = cap }.GetValue(level));
}
