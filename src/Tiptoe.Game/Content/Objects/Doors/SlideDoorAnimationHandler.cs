using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Content;

/// <summary>Two halves that slide apart. The travel is in their parent's units, so a narrow door is a scaled-down one.</summary>
public sealed class SlideDoorAnimationHandler : DoorAnimationHandler
{
    private const float Travel = 6f;

    [Authored] private SceneObject firstHalf = null!;
    [Authored] private SceneObject secondHalf = null!;
    private Vector3 firstShut;
    private Vector3 secondShut;

    public override void OpenDoorAnimation(RayHit hit, float duration) => Part((secondShut - firstShut).Normalized * Travel, duration);

    public override void CloseDoorAnimation(float duration) => Part(Vector3.Zero, duration);

    protected override void OnCreate() => (firstShut, secondShut) = (firstHalf.LocalPosition, secondHalf.LocalPosition);

    private static void Slide(SceneObject half, Vector3 to, float duration)
    {
        half.KillTweens();
        half.TweenLocalPosition(to, duration);
    }

    private void Part(Vector3 offset, float duration)
    {
        Slide(firstHalf, firstShut - offset, duration);
        Slide(secondHalf, secondShut + offset, duration);
    }
}
