using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Keeps its object out of play unless the level's quest is of a kind that it belongs to.</summary>
public sealed class QuestTarget : Component
{
    private const float AppearTime = 0.4f;

    [Authored] private QuestKind[] quests = [];

    /// <summary>Leaves play again when the quest is completed.</summary>
    [Authored] private bool untilCompleted;

    public IReadOnlyList<QuestKind> Quests => quests;

    private bool IsWanted => SideQuestManager.Instance?.Running is { } quest && quests.Contains(quest.Kind);

    protected override void OnStart()
    {
        if (SideQuestManager.Instance is not { } manager)
            return;

        SceneObject.SetActive(IsWanted);
        manager.OnQuestStarted.Add(this, AppearIfWanted);
        if (untilCompleted)
            EventBroker.Instance.OnSideQuestCompleted.Add(this, () => SceneObject.SetActive(false));
    }

    private void AppearIfWanted()
    {
        SceneObject.SetActive(IsWanted);
        if (SceneObject.Find("Look") is not { } look)
            return;

        var size = look.LocalScale;
        look.LocalScale = Vector3.Zero;
        look.TweenScale(size, AppearTime).Eased(Ease.OutBack);
    }
}
