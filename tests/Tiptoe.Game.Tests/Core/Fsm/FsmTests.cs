/*
 * Checks the order in which a state machine enters, updates and leaves the actions of its states,
 * and how it answers wrong use. Recorder actions write into one shared list, with + for entering,
 * - for leaving and a bare name for an update, so a whole run reads as one line.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class FsmTests : GameTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_pass_stops_at_the_action_that_changes_the_state()
    {
        var machine = new FSM("Test");
        var (first, second) = (machine.AddState(0)!, machine.AddState(1)!);
        first.AddTransition(5, second);
        first.AddAction(new Recorder(first, "a", calls));
        first.AddAction(new Recorder(first, "b", calls, () => first.SendEvent(5)));
        first.AddAction(new Recorder(first, "c", calls));
        second.AddAction(new Recorder(second, "d", calls));

        // An update before Start must reach no action, so it leaves nothing in the list.
        machine.Update();
        machine.Start(0);
        machine.Update();
        machine.ChangeToState(second);

        // The event sent by b leaves all three actions and enters d at once, so c is never updated
        // and d waits for a later pass. Changing to the current state leaves and enters it again.
        Assert.Equal("+a +b +c a b -a -b -c +d -d +d", string.Join(' ', calls));
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        Launch();
        var machine = new FSM("Test");
        var state = machine.AddState(3)!;
        var action = new Recorder(state, "a", calls);
        state.AddAction(action);
        state.AddAction(action);
        machine.Start(3);

        Assert.Null(machine.AddState(3));
        machine.Start(4);
        machine.SendEvent(9);

        // One +a shows that the repeated action was kept once, and that starting the unknown state
        // 4 did not re-enter state 3.
        Assert.Equal(["+a"], calls);
        Assert.Contains("The current state 3 of FSM Test has no transition for event 9", Output.ToString());
    }

    private sealed class Recorder(FSMState owner, string name, List<string> calls, Action? onUpdate = null) : FSMAction(owner)
    {
        public override void OnEnter() => calls.Add($"+{name}");

        public override void OnExit() => calls.Add($"-{name}");

        public override void OnUpdate()
        {
            calls.Add(name);
            onUpdate?.Invoke();
        }
    }
}
