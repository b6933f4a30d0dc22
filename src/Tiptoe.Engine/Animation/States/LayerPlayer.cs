/*
 * Runs one state machine for one animator. Each Advance takes at most one transition, moves
 * progress on and raises the events it passed; Pose then writes the current clip into the rig that
 * all layers share. Enter is the one way to change state, for transitions and for the animator's
 * own cross-fades alike. Progress counts passes of the clip, so 1.5 is halfway through the second.
 */
namespace Tiptoe.Engine.Animation;

/// <summary>One animator's run through one layer of its controller.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    private readonly int index;
    private readonly Rig rig;
    private readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours;
    private bool hasEntered;
    private float progress;

    public LayerPlayer(Animator animator, AnimatorLayer layer, int index, Rig rig)
    {
        (this.animator, this.layer, this.index, this.rig) = (animator, layer, index, rig);
        // The controller's behaviours are shared, so each player clones them. The clones are
        // shallow: objects held in their fields stay common to all.
        behaviours = layer.States.Values.ToDictionary(state => state, state => state.Behaviours.Select(one => one.Copy()).ToArray());
        State = layer.States.Values.First();
    }

    public AnimatorState State { get; private set; }
    public AnimatorStateInfo Info => new(State.Name, State.Length, progress);
    public IEnumerable<StateBehaviour> Behaviours => behaviours.Values.SelectMany(ofState => ofState);

    public AnimatorState? Find(AnimatorKey key)
    {
        foreach (var state in layer.States.Values)
        {
            if (key == state.Name)
                return state;
        }

        return null;
    }

    public void Enter(AnimatorState next, float fadeSeconds)
    {
        // Exit handlers run before the switch and see the old state's final progress; enter
        // handlers see the new state at 0.
        foreach (var behaviour in hasEntered ? behaviours[State] : [])
            behaviour.OnStateExit(animator, Info, index);

        (State, progress, hasEntered) = (next, 0f, true);
        rig.BeginFade(fadeSeconds);
        foreach (var behaviour in behaviours[next])
            behaviour.OnStateEnter(animator, Info, index);
    }

    public void Advance(float seconds)
    {
        if (!hasEntered)
            Enter(State, 0f);
        if (State.Uninterrupted || !TryTake(layer.FromAny))
            TryTake(State.To);

        var before = progress;
        progress += seconds * (State.Pace is { } pace ? animator.GetPace(pace) : 1f) / State.Length;
        if (State.Clip is { } clip)
            RaiseEvents(clip, before, progress);
    }

    public void Pose()
    {
        if (State.Clip is { } clip)
            rig.Overlay(clip, clip.Loop ? progress % 1f : MathF.Min(progress, 1f));
        // Added after the clip, because Overlay overwrites the turn of the joints it keys.
        foreach (var (joint, degrees) in State.ExtraTurn)
            rig.AddTurn(joint, degrees);
    }

    private bool TryTake(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (!transition.IsOpen(animator, progress))
                continue;

            // Triggers are spent only once the whole transition is open, so a partly met one
            // leaves them set.
            foreach (var condition in transition.Conditions)
                animator.Consume(condition);
            var next = layer.States[transition.Target];
            Enter(next, next.Fade);
            return true;
        }

        return false;
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (method, phase) in clip.Events)
        {
            // In a loop this is the first occurrence after the start: phase 0.25 from 0.9 is due
            // at 1.25, and so it is from exactly 0.25, which keeps an event from repeating. A step
            // across several passes still raises it once.
            var due = clip.Loop ? MathF.Floor(from - phase) + 1f + phase : phase;
            if (from < due && due <= to)
                animator.Raise(method);
        }
    }
}
