using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>Shows the custom-picture panel only while a picture is in use: there is no picker to choose a new one with.</summary>
public sealed class ShowCustomPictureInUse : Component
{
    [Authored] private LoadImages panel = null!;

    protected override void OnEnable() => panel.Init();

    protected override void OnLateFrame() => panel.SceneObject.SetActive(PlayerDataManager.Instance.GetUsingCustomImage());

    protected override void OnDisable() => panel.SceneObject.SetActive(false);
}
