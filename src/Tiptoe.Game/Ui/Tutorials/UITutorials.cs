using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>An overlay whose first two children appear shortly after play begins. Any press then dismisses it.</summary>
public sealed class UITutorials : Component
{
    [Authored] private float delay = 1f;

    private float currentTime;

    protected override void OnFrame()
    {
        // While a level loads, the state is still the one in which the last level ended.
        var game = GameManager.Instance;
        if (game.IsLevelLoading || game.GameStateController.CurrentGameState is GameState.LOBBY or GameState.SHOW_ROLE)
            return;

        if (currentTime < delay)
        {
            currentTime += Time.Delta;
            return;
        }

        SceneObject.Children[0].SetActive(true);
        SceneObject.Children[1].SetActive(true);
        if (!Keyboard.AnyWentDown && !Pointer.WentDown)
            return;

        EventBroker.Instance.EmitTurnOffFPSTuts();
        SceneObject.SetActive(false);
    }
}
