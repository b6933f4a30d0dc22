/*
 * Holds the data that animators share and, once it is loaded, makes it fit to run. Loading names
 * each state after its key, swaps in replacement clips and checks that the names used by
 * transitions, paces and clips exist. Layer players rely on those checks when they look up targets
 * and parameters without testing.
 */
namespace Tiptoe.Engine.Animation;

/// <summary>The parameters, states and transitions that an <see cref="Animator"/> runs.</summary>
public sealed class AnimatorController : DataAsset, ISharedAsset
{
    public Dictionary<string, ParameterKind> Parameters { get; set; } = [];
    public List<AnimatorLayer> Layers { get; set; } = [];

    /// <summary>Other clips for states by name, so that a controller can extend another and change only how it looks.</summary>
    public Dictionary<string, AnimationClip> Clips { get; set; } = [];

    public IEnumerable<AnimatorState> States => Layers.SelectMany(layer => layer.States.Values);

    protected internal override void OnLoaded()
    {
        foreach (var layer in Layers)
        {
            Require(layer.States.Count > 0, "A layer needs a state.");
            foreach (var (name, state) in layer.States)
            {
                state.Name = name;
                state.Clip = Clips.GetValueOrDefault(name) ?? state.Clip;
                RequireParameter(state.Pace);
            }

            foreach (var transition in layer.States.Values.SelectMany(state => state.To).Concat(layer.FromAny))
            {
                // Targets are sought by Name within the transition's own layer, so this loop must
                // follow the one that sets the names.
                RequireState(transition.Target, layer.States.Values);
                Array.ForEach(transition.Conditions, condition => RequireParameter(condition.Parameter));
            }
        }

        // Waits until the states of all layers are named, since a replacement clip may belong to
        // any of them.
        foreach (var name in Clips.Keys)
            RequireState(name, States);
    }

    private static void RequireState(string name, IEnumerable<AnimatorState> among) =>
        Require(among.Any(state => state.Name == name), $"There is no state '{name}'.");

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new InvalidDataException(problem);
    }

    /// <summary>
    /// Null passes because a state's pace is optional.
    /// </summary>
    private void RequireParameter(string? name) =>
        Require(name == null || Parameters.ContainsKey(name), $"There is no parameter '{name}'.");
}
