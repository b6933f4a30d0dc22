/*
 * Turns a transition's text into a target and conditions, and tells a layer player whether the way
 * is open; testing changes nothing, as the player spends the triggers itself.
 */
namespace Tiptoe.Engine.Animation;

/// <summary>A way into a state, written "Swing if Attack Skill=1". The condition "done" waits for the clip to play through.</summary>
public sealed class Transition
{
    private const string Done = "done";

    private Transition(string target, string[] conditions)
    {
        Target = target;
        WaitsForEnd = conditions.Contains(Done);
        Conditions = [.. conditions.Where(condition => condition != Done).Select(Condition.Parse)];
    }

    public string Target { get; }

    internal bool WaitsForEnd { get; }
    internal Condition[] Conditions { get; }

    /// <summary>
    /// "Idle if" with nothing after it is valid and always open.
    /// </summary>
    public static Transition Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var target, "if", .. var rest]
        ? new(target, rest)
        : throw new FormatException($"Expected 'State if conditions', not '{text}'.");

    internal bool IsOpen(Animator animator, float progress)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }

        // Progress counts passes, so in a looping clip this stays true from the end of the first
        // pass on.
        return !WaitsForEnd || progress >= 1f;
    }
}
