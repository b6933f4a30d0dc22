using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The panel of edge markers that show a chasing monster where its prey is.</summary>
public sealed class UITracker : Component
{
    [Authored] private Tracker tracker = null!;

    internal Tracker MakeMarker() => tracker.Instantiate(SceneObject);

    protected override void OnStart()
    {
        var play = GameManager.Instance.GameStateController.inGameState;
        play.AddAction(new UITrackerAction(play, this));
    }
}
