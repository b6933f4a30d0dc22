/*
 * Parses one condition into a parameter, an optional number and a negation, and tests it against
 * an animator's current values.
 */
using System.Globalization;

namespace Tiptoe.Engine.Animation;

/// <summary>A test of one parameter: "Run", "!Run", "Skill=2" or "!Skill=2".</summary>
internal sealed record Condition(string Parameter, int? Value, bool IsNegated)
{
    public AnimatorKey Key { get; } = Parameter;

    public static Condition Parse(string text)
    {
        var sides = text.TrimStart('!').Split('=');
        return new(sides[0], sides.Length > 1 ? int.Parse(sides[1], CultureInfo.InvariantCulture) : null, text.StartsWith('!'));
    }

    /// <summary>
    /// A parameter that was never set reads as 0 or false, so "Skill=0" and "!Run" hold from the
    /// start.
    /// </summary>
    public bool Holds(Animator animator) => (Value is { } value ? animator.GetInteger(Key) == value : animator.GetBool(Key)) != IsNegated;
}
