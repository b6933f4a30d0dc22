using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Starts the level's side quest when play first begins. A revive re-enters play and must not restart it.</summary>
public sealed class StartQuestOnFirstPlay : Component
{
    [Authored] private SideQuestManager manager = null!;

    protected override void OnCreate() => EventBroker.Instance.OnEnterIngameState.Add(this, StartQuest);

    private void StartQuest()
    {
        EventBroker.Instance.OnEnterIngameState.Remove(StartQuest);
        manager.DelayInit();
    }
}
