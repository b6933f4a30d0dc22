namespace Tiptoe.Engine.Animation;

/// <summary>One state machine of a controller. It starts in its first state, and what its clips key overrides the layers below.</summary>
public sealed class AnimatorLayer
{
    public Dictionary<string, AnimatorState> States { get; set; } = [];

    /// <summary>Tried in order from every state, before the state's own transitions.</summary>
    public List<Transition> FromAny { get; set; } = [];
}
