/*
 * Covers the state machine that drives a bot: which transition fires, how visit time adds up, and
 * when movement is reported. Recorder states attached to the player write their calls into one
 * shared list, so the order between states can be compared directly. Some tests only boot the room
 * and call the machine or state by hand, which keeps the list free of other ticks; others let the
 * game run.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class CharacterFSMTests : BotTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Only_the_first_transition_that_holds_fires_and_on_the_first_tick_its_end_starts_twice()
    {
        BootRoom();
        var (a, b, c) = (Record("a"), Record("b"), Record("c"));
        // The transitions are tried in this order. The first has no condition and does not hold,
        // the second does, and the third, due after 0 s, comes too late.
        Give(a, new ConditionalTransition(a, c), new ConditionalTransition(a, b, () => true), new TimeOverTransition(a, c, 0f));

        Player.CharacterFSM!.Update();

        // There is no "start a": the transition is taken before the first state is ever started.
        // The machine then starts whatever is active on its first tick, which gives b its second
        // start.
        Assert.Equal(["exit a", "start b", "start b", "update b"], calls);
    }

    [Fact]
    public void Time_from_an_interrupted_visit_counts_towards_the_next()
    {
        PlayRoom();
        var (a, b, c) = (Record("a"), Record("b"), Record("c"));
        var isAway = false;
        Give(
            a,
            new ConditionalTransition(a, b, () => isAway),
            new TimeOverTransition(a, c, 5f),
            new ConditionalTransition(b, a, () => !isAway));

        // State a collects 3 s, then 1.9 s after the return, 4.9 s in all and short of 5; the last
        // 0.2 s tips it over. The 4 s spent in b do not count, or c would follow at once.
        Run(3f);
        isAway = true;
        Run(4f);
        isAway = false;
        Run(1.9f);
        Assert.Same(a, Doing(Player));
        Run(0.2f);
        Assert.Same(c, Doing(Player));
    }

    [Fact]
    public void The_machine_reports_starting_and_stopping_once_each()
    {
        PlayRoom();
        Player.CharacterFSM!.OnMoving.Add(null, _ => calls.Add("moving"));
        Player.CharacterFSM.OnStandingStill.Add(null, _ => calls.Add("still"));

        HoldStick(Vector2.UnitX);
        Run(0.5f);
        ReleaseStick();
        Run(0.5f);

        Assert.Equal(["moving", "still"], calls);
    }

    /// <summary>
    /// A degree of -1 runs only a, 2 runs only b and 0.5 runs both, a before b. The exit reaches
    /// both states even when one of them was never started, so OnExit must cope with that.
    /// </summary>
    [Theory]
    [InlineData(-1f, "start a, update a, exit a, exit b")]
    [InlineData(0.5f, "start a, start b, update a, update b, exit a, exit b")]
    [InlineData(2f, "start b, update b, exit a, exit b")]
    public void A_fuzzy_state_runs_one_or_both_of_its_states_by_degree(float degree, string expected)
    {
        BootRoom();
        var fuzzy = new FuzzyBehaviour(Player, Record("a"), Record("b"), degree);

        fuzzy.OnStart();
        fuzzy.Update();
        fuzzy.OnExit();

        Assert.Equal(expected, string.Join(", ", calls));
    }

    [Theory]
    [InlineData(1, typeof(PatrolBehaviour))]
    [InlineData(2, typeof(NestedFSMBehaviour))]
    public void Babies_only_wander_in_the_first_level(int displayLevel, Type expected)
    {
        PlayRoom(displayLevel: displayLevel);

        Assert.IsType(expected, new CharacterFSM(SpawnBot(Role.Baby, FarAway)).ActiveBehaviour);
    }

    private Recorder Record(string name) => new(name, calls);

    private sealed class Recorder(string name, List<string> calls) : BaseState(Player)
    {
        public override void OnStart() => calls.Add($"start {name}");

        public override void Update() => calls.Add($"update {name}");

        public override void OnExit() => calls.Add($"exit {name}");
    }
}
