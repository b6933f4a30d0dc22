using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>The quest without a task: the elevators can be opened from the start.</summary>
public sealed class NoQuest : SideQuest
{
    public static readonly QuestKind OwnKind = new("None");

    public override QuestKind Kind => OwnKind;

    public override void Init()
    {
        base.Init();
        btnSkip.SceneObject.SetActive(false);
        Events.EmitSideQuestCompleteEvent();
        PlayerDataManager.Instance.ClearLastQuest();
    }
}
