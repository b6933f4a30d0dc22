using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Content;

/// <summary>Two halves that slide apart, each by the same distance in the world, whatever the scale of their parent.</summary>
public sealed class SlideDoorAnimationHandler : DoorAnimationHandler
{
    private const float Travel = 6f;

    [Authored] private SceneObject firstHalf = null!;
    [Authored] private SceneObject secondHalf = null!;
    private Vector3 firstShut;
    private Vector3 secondShut;

    public override void OpenDoorAnimation(RayHit hit, float duration)
    {
        var apart = (InWorld(secondHalf, secondShut) - InWorld(firstHalf, firstShut)).Normalized * Travel;
        Slide(firstHalf, firstShut, -apart, duration);
        Slide(secondHalf, secondShut, apart, duration);
    }

    public override void CloseDoorAnimation(float duration)
    {
        Slide(firstHalf, firstShut, Vector3.Zero, duration);
        Slide(secondHalf, secondShut, Vector3.Zero, duration);
    }

    protected override void OnCreate() => (firstShut, secondShut) = (firstHalf.LocalPosition, secondHalf.LocalPosition);

    private static Vector3 InWorld(SceneObject half, Vector3 local) => half.Parent?.TransformPoint(local) ?? local;

    /// <summary>Moves a half to its shut place, displaced by a world offset.</summary>
    private static void Slide(SceneObject half, Vector3 shut, Vector3 offset, float duration)
    {
        var to = InWorld(half, shut) + offset;
        half.KillTweens();
        half.TweenLocalPosition(half.Parent?.InverseTransformPoint(to) ?? to, duration);
    }
}
