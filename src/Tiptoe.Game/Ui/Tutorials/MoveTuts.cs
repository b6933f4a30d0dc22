using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Shows its first child from the end of the side quest until the level is won.</summary>
public sealed class MoveTuts : Component
{
    public void ActiveTuts() => SceneObject.Children[0].SetActive(true);

    public void HideTuts()
    {
        if (LevelManager.Instance.Result == LevelResult.Win)
            SceneObject.Children[0].SetActive(false);
    }

    protected override void OnStart()
    {
        EventBroker.Instance.OnSideQuestCompleted.Add(this, ActiveTuts);
        EventBroker.Instance.OnExitIngameState.Add(this, HideTuts);
    }
}
