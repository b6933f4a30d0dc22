using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Widgets;

/// <summary>Makes the image on its object show what a camera draws into its picture.</summary>
public sealed class CameraView : Component
{
    [Authored] private Camera camera = null!;

    protected override void OnCreate() => SceneObject.Require<Image>().Sprite = camera.Texture;
}
