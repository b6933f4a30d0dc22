using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>A fill bar that stands in the world and faces the camera.</summary>
public sealed class CooldownSprite : Component
{
    [Authored] public Image CooldownBar { get; private set; } = null!;
    [Authored] public Image Background { get; private set; } = null!;

    public void SetValue(float percent) => CooldownBar.FillAmount = percent;

    protected override void OnCreate() => CooldownBar.SceneObject.GetInParents<Canvas>()?.InWorld = true;

    protected override void OnFrame() => SceneObject.FaceCamera();
}
