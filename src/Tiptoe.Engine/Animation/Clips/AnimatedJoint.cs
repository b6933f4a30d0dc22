namespace Tiptoe.Engine.Animation;

/// <summary>An object that clips move, with the pose that it had before they did.</summary>
internal sealed class AnimatedJoint(SceneObject target)
{
    private readonly Vector3 restPosition = target.LocalPosition;
    private readonly Quaternion restRotation = target.LocalRotation;
    private readonly Vector3 restScale = target.LocalScale;
    private JointOffset shown = JointOffset.None;
    private JointOffset fadingFrom = JointOffset.None;

    /// <summary>What the clips ask for in this frame.</summary>
    public JointOffset Wanted = JointOffset.None;

    public void BeginFade() => fadingFrom = shown.Unwound;

    /// <summary>Poses the object, a share of the way from where the fade began to what is wanted, and forgets the wish.</summary>
    public void Show(float share)
    {
        shown = JointOffset.Lerp(fadingFrom, Wanted, share);
        Wanted = JointOffset.None;
        target.LocalPosition = restPosition + shown.Move;
        target.LocalRotation = restRotation * Quaternion.Euler(shown.Turn);
        target.LocalScale = restScale * shown.Size;
    }
}
