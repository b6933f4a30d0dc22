/*
 * Swings both leaves from shut poses recorded at creation. OnOpenDoor is raised as the opening
 * starts, but OnCloseDoor only after the closing time has passed; its listeners, such as a closet,
 * can then set the leaves' layer, which is not restored here.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Content;

/// <summary>Two hinged leaves. Once opened they stay out of the way of the opening ray; it reports them when they have moved.</summary>
public sealed class DoubleDoorAnimationHandler : DoorAnimationHandler
{
    private const float Angle = 120f;

    [Authored] private bool oneDirection;
    [Authored] private Vector3 fixedAxis;
    [Authored] private SceneObject RotorA = null!;
    [Authored] private SceneObject RotorB = null!;
    private Quaternion shutA;
    private Quaternion shutB;

    public override void OpenDoorAnimation(RayHit hit, float duration)
    {
        // Each leaf takes its axis from its own pivot. A hit between pivots at x -1 and 1 lies on
        // opposite sides of them, so the axes are opposed and both leaves swing the same way.
        Swing(RotorA, shutA, oneDirection ? fixedAxis : HingeAxis(hit, RotorA.Position), Angle, duration);
        Swing(RotorB, shutB, oneDirection ? -fixedAxis : HingeAxis(hit, RotorB.Position), Angle, duration);
        MarkOpen(RotorA);
        MarkOpen(RotorB);
        OnOpenDoor.Raise([RotorA, RotorB]);
    }

    public override void CloseDoorAnimation(float duration)
    {
        Swing(RotorA, shutA, Vector3.Up, 0f, duration);
        Swing(RotorB, shutB, Vector3.Up, 0f, duration);
        Tweens.DelayRealSeconds(this, duration, () => OnCloseDoor.Raise([RotorA, RotorB]));
    }

    protected override void OnCreate() => (shutA, shutB) = (RotorA.LocalRotation, RotorB.LocalRotation);
}
