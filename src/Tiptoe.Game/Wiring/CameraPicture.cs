using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Wiring;

/// <summary>Makes the image on its object show what a camera sees.</summary>
public sealed class CameraPicture : Component
{
    [Authored] private Camera camera = null!;

    protected override void OnCreate() => SceneObject.Require<Image>().Sprite = camera.Texture;
}
