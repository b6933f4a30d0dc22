using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A fill bar that stands in the world and faces the camera.</summary>
public sealed class CooldownSprite : Component
{
    [Authored] public Image CooldownBar { get; private set; } = null!;
    [Authored] public Image Background { get; private set; } = null!;

    public void SetValue(float percent) => CooldownBar.FillAmount = percent;

    protected override void OnFrame() => SceneObject.LookAt(GameManager.Instance.MainCamera.Position);
}
