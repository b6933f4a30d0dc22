using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>Shows the level-info bar during play in the levels that start a timed round of hide-and-seek, also after a revive.</summary>
public sealed class ShowLevelInfoInRounds : Component
{
    protected override void OnStart() => EventBroker.Instance.OnLevelStart.Add(this, FollowRound);

    private void FollowRound()
    {
        if (LevelManager.Instance is not { RulesManager: RulesDaddyBaby } level)
            return;

        EventBroker.Instance.OnEnterIngameState.Add(level, ShowBar);
        if (GameManager.Instance.IsInGame)
            ShowBar();
    }

    private void ShowBar() => SceneObject.Require<UILevelInfo>().Show(true);
}
