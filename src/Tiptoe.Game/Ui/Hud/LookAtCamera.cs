using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Keeps its object facing the camera, and shown only during play.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnStart()
    {
        EventBroker.Instance.OnEnterIngameState.Add(this, () => SceneObject.SetActive(true));
        EventBroker.Instance.OnExitIngameState.Add(this, () => SceneObject.SetActive(false));
        SceneObject.SetActive(GameManager.Instance is { IsLevelLoading: false, IsInGame: true });
    }

    protected override void OnLateFrame() => SceneObject.FaceCamera();
}
