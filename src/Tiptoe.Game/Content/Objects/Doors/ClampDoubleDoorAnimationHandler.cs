/*
 * Opens and closes through Move, which turns each leaf relative to its shut rotation and tweens
 * its clamp value from wherever it now stands. The ray hit plays no part, so the leaves move alike
 * from either side.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Content;

/// <summary>Leaves that twist a quarter turn while their material draws them in, like an iris.</summary>
public sealed class ClampDoubleDoorAnimationHandler : DoorAnimationHandler
{
    private const float Twist = -90f;

    [Authored] private float openValue = 0.01f;
    [Authored] private Renderer[] renderers = [];
    /// <summary>
    /// Matches renderers by index, since Move pairs the two arrays with Zip.
    /// </summary>
    private Quaternion[] shut = [];

    public override void OpenDoorAnimation(RayHit hit, float duration) => Move(openValue, Twist, duration);

    public override void CloseDoorAnimation(float duration) => Move(0f, 0f, duration);

    protected override void OnCreate() => shut = [.. renderers.Select(renderer => renderer.SceneObject.LocalRotation)];

    private void Move(float clamp, float yaw, float duration)
    {
        foreach (var (renderer, shutRotation) in renderers.Zip(shut))
        {
            // Swing must come first: it kills the tweens on the leaf, and the clamp tween below
            // belongs to that same object.
            Swing(renderer.SceneObject, shutRotation, Vector3.Up, yaw, duration);
            Tweens.To(
                renderer.SceneObject,
                () => renderer.Properties.GetFloat(ShaderProperty.Clamp),
                value => renderer.Properties.SetFloat(ShaderProperty.Clamp, value),
                clamp,
                duration);
        }
    }
}
