/*
 * Turns one leaf from the shut rotation recorded at creation, about fixedAxis or an axis worked
 * out from the hit.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Content;

/// <summary>One leaf on a hinge.</summary>
public sealed class SingleDoorAnimationHandler : DoorAnimationHandler
{
    [Authored] private bool oneDirection;
    [Authored] private Vector3 fixedAxis;
    [Authored] private SceneObject Rotor = null!;
    [Authored] private float angle = 120f;
    private Quaternion shut;

    public override void OpenDoorAnimation(RayHit hit, float duration)
    {
        Swing(Rotor, shut, oneDirection ? fixedAxis : HingeAxis(hit, Position), angle, duration);
        MarkOpen(Rotor);
    }

    public override void CloseDoorAnimation(float duration)
    {
        // A zero angle leads back to the shut pose whatever the axis. The Door layer returns only
        // after the movement, so rays cannot find the leaf sooner.
        Swing(Rotor, shut, Vector3.Up, 0f, duration);
        MarkShutAfter(duration, Rotor);
    }

    protected override void OnCreate() => shut = Rotor.LocalRotation;
}
