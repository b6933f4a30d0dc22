using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>The quest without a task: the elevators can be opened from the start.</summary>
public sealed class NoQuest : SideQuest
{
    public override QuestKind Kind => QuestKind.None;

    public override void Init()
    {
        base.Init();
        btnSkip.SceneObject.SetActive(false);
        Events.EmitSideQuestCompleteEvent();
        PlayerDataManager.Instance.ClearLastQuest();
    }
}
