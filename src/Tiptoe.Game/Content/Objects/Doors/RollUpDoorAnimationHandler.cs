/*
 * Opens by shrinking the roller's z scale to 0 and closes by growing it to 1, so the shut shutter
 * is taken to have a z scale of 1.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Content;

/// <summary>A shutter that rolls away along its own z axis.</summary>
public sealed class RollUpDoorAnimationHandler : DoorAnimationHandler
{
    private const float OpeningShare = 0.9f;

    [Authored] private SceneObject roller = null!;

    public override void OpenDoorAnimation(RayHit hit, float duration)
    {
        // Finishes early: a duration of 1 second gives a 0.9 second roll.
        Roll(0f, duration * OpeningShare);
        MarkOpen(roller);
    }

    public override void CloseDoorAnimation(float duration)
    {
        Roll(1f, duration);
        MarkShutAfter(duration, roller);
    }

    private void Roll(float length, float duration) => roller.TweenScale(roller.LocalScale with { Z = length }, duration);
}
