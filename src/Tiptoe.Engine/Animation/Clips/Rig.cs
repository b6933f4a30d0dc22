namespace Tiptoe.Engine.Animation;

/// <summary>The joints below an animator that its controller's clips name, and the cross-fade between their poses.</summary>
internal sealed class Rig
{
    private readonly Dictionary<string, AnimatedJoint> joints = [];
    private float fadeSeconds;
    private float fadeLeft;

    public Rig(SceneObject root, AnimatorController controller)
    {
        var names = controller.States.SelectMany(state => state.ExtraTurn.Keys.Concat(state.Clip?.JointNames ?? [])).ToHashSet();
        foreach (var joint in root.SelfAndDescendants().Skip(1).Where(candidate => names.Contains(candidate.Name)))
            joints.TryAdd(joint.Name, new(joint));
    }

    public void BeginFade(float seconds)
    {
        // One layer's quick change must not cut short another's fade.
        fadeLeft = fadeSeconds = MathF.Max(seconds, fadeLeft);
        foreach (var joint in joints.Values)
            joint.BeginFade();
    }

    /// <summary>Lays a clip over what earlier clips of this frame asked for. Joints that the figure lacks are skipped.</summary>
    public void Overlay(AnimationClip clip, float phase)
    {
        foreach (var (name, track) in clip.Move)
            joints.GetValueOrDefault(name)?.Wanted.Move = track.Sample(phase, clip.Loop);
        foreach (var (name, track) in clip.Turn)
            joints.GetValueOrDefault(name)?.Wanted.Turn = track.Sample(phase, clip.Loop);
        foreach (var (name, track) in clip.Size)
            joints.GetValueOrDefault(name)?.Wanted.Size = track.Sample(phase, clip.Loop);
    }

    public void AddTurn(string joint, Vector3 degrees) => joints.GetValueOrDefault(joint)?.Wanted.Turn += degrees;

    public void Show(float elapsed)
    {
        fadeLeft -= elapsed;
        var share = fadeLeft > 0f ? 1f - fadeLeft / fadeSeconds : 1f;
        foreach (var joint in joints.Values)
            joint.Show(share);
    }

    public void Rest()
    {
        fadeLeft = 0f;
        Show(0f);
    }
}
