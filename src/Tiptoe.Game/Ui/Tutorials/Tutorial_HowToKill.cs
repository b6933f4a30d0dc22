using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A hand that swipes across the screen under a caption, for as long as play goes on.</summary>
public sealed class Tutorial_HowToKill : Component
{
    private ShowHowToKillAction action = null!;

    [Authored] public Widget HandRectTransform { get; private set; } = null!;
    [Authored] public Image HandImg { get; private set; } = null!;
    [Authored] public SceneObject Text { get; private set; } = null!;

    protected override void OnCreate()
    {
        var play = GameManager.Instance.GameStateController.inGameState;
        play.AddAction(action = new(play, this));
    }

    protected override void OnDestroy() => action.GetOwner().RemoveAction(action);
}
