using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>
/// The movement of a door's leaves. Every movement aims at a pose recorded at creation,
/// so one that a pause or a second movement cuts short leaves nothing displaced.
/// </summary>
public abstract class DoorAnimationHandler : Component
{
    [Authored] public SceneEvent<IReadOnlyList<SceneObject>> OnOpenDoor { get; } = new();
    [Authored] public SceneEvent<IReadOnlyList<SceneObject>> OnCloseDoor { get; } = new();

    public abstract void OpenDoorAnimation(RayHit hit, float duration);

    public abstract void CloseDoorAnimation(float duration);

    /// <summary>The axis about which a leaf swings away from whoever cast the ray; zero for an empty hit.</summary>
    protected static Vector3 HingeAxis(RayHit hit, Vector3 pivot) => Vector3.Cross((hit.Point - pivot).Flat, -hit.Normal.Flat);

    /// <summary>Turns a leaf to some angle from its shut pose, about a world axis.</summary>
    protected static void Swing(SceneObject leaf, Quaternion shut, Vector3 axis, float angle, float duration)
    {
        var localAxis = (leaf.Parent?.InverseTransformDirection(axis) ?? axis).Normalized;
        var turn = localAxis == Vector3.Zero ? Quaternion.Identity : Quaternion.AngleAxis(angle, localAxis);
        leaf.KillTweens();
        leaf.TweenLocalRotation(turn * shut, duration);
    }

    /// <summary>Takes an open leaf out of the way of the rays that open doors.</summary>
    protected static void MarkOpen(SceneObject leaf) => leaf.Layer = (int)Layer.House;

    protected void MarkShutAfter(float duration, SceneObject leaf) =>
        Tweens.DelayRealSeconds(this, duration, () => leaf.Layer = (int)Layer.Door);
}
