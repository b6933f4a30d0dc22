using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Shows its first child from the start of the level until the side quest is done.</summary>
public sealed class StartTuts : Component
{
    public void ActiveTuts() => SceneObject.Children[0].SetActive(true);

    public void HideTuts() => SceneObject.Children[0].SetActive(false);

    protected override void OnStart()
    {
        EventBroker.Instance.OnLevelStart.Add(this, ActiveTuts);
        EventBroker.Instance.OnSideQuestCompleted.Add(this, HideTuts);
    }
}
