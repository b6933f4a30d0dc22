using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Hides the upper part of an outer wall while the camera looks at the house from behind it.</summary>
public sealed class Cutaway : Component
{
    private MeshRenderer wall = null!;

    /// <summary>Faces into the room.</summary>
    [Authored] public Vector3 Inward { get; set; }

    protected override void OnCreate() => wall = SceneObject.Require<MeshRenderer>();

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var isBehind = Vector3.Dot(camera.Position - wall.Bounds.Center, Inward) < 0f;
        wall.Enabled = !isBehind || Vector3.Dot(camera.SceneObject.Forward.Flat.Normalized, Inward) < 0.3f;
    }
}
