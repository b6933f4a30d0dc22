using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>Opens the custom-picture panel, laid out from the stored flag, while the tab that it belongs to is open.</summary>
public sealed class ShowCustomPictureWithTab : Component
{
    [Authored] private LoadImages panel = null!;

    protected override void OnEnable()
    {
        panel.SceneObject.SetActive(true);
        panel.Init();
    }

    protected override void OnDisable() => panel.SceneObject.SetActive(false);
}
