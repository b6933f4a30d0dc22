using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

/// <summary>Helps to put a bot into the states that a test is about.</summary>
public abstract class BotTest : GameTest
{
    /// <summary>A corner of the room from which the player is neither seen nor heard.</summary>
    protected static readonly Vector3 FarAway = new(-28f, 0f, 28f);

    private bool isToldToLeave;

    protected static Character Bot => Level.Characters[1];

    protected static string Wall(float x, float z, float width, float depth) =>
        $"- {{ name: Wall, layer: Wall, at: [{x}, 2, {z}], BoxCollider: {{ size: [{width}, 4, {depth}] }} }}\n";

    /// <summary>The state that a bot is in, looking into a nested machine.</summary>
    protected static BaseState Doing(Character bot) =>
        bot.CharacterFSM!.ActiveBehaviour is var state && state is NestedFSMBehaviour nested ? nested.NestedFSM!.ActiveBehaviour : state;

    /// <summary>Spawns a bot that stands still.</summary>
    protected static Character SpawnIdle(Role role, Vector3 at, float yaw = 0f)
    {
        var bot = SpawnBot(role, at);
        bot.Rotation = Quaternion.Euler(0f, yaw, 0f);
        bot.CharacterFSM = new([new IdleBehaviour(bot)]);
        return bot;
    }

    /// <summary>Starts a bot on a state, joined up by some transitions.</summary>
    protected static void Give(BaseState first, params Transition[] transitions)
    {
        foreach (var transition in transitions)
            transition.Start.Transitions.Add(transition);
        first.Character.CharacterFSM = new([first]);
    }

    /// <summary>Starts a bot on a state that it keeps until <see cref="LeaveState"/>, and idles after.</summary>
    protected T Keep<T>(T state) where T : BaseState
    {
        Give(state, new ConditionalTransition(state, new IdleBehaviour(state.Character), () => isToldToLeave));
        return state;
    }

    protected void LeaveState()
    {
        isToldToLeave = true;
        Step();
    }
}
