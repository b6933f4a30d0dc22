using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Keeps its object facing the camera. Entering play shows it and leaving play hides it.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnStart()
    {
        EventBroker.Instance.OnEnterIngameState.Add(this, () => SceneObject.SetActive(true));
        EventBroker.Instance.OnExitIngameState.Add(this, () => SceneObject.SetActive(false));

        // Off until play begins, so that what it carries is switched on only once the level has cast its characters:
        // a pointer over the player's own character must see that it is the player's, and the spawner says so after making it.
        SceneObject.SetActive(GameManager.Instance is { IsLevelLoading: false, IsInGame: true });
    }

    protected override void OnFrame() => SceneObject.FaceCamera();
}
