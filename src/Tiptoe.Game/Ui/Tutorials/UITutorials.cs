/*
 * Adds up frame time outside the lobby and the role reveal, then waits for a press, announces it
 * and switches its own object off.
 */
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
        if (GameManager.Instance.GameStateController.CurrentGameState is GameState.LOBBY or GameState.SHOW_ROLE)
            return;

        if (currentTime < delay)
            currentTime += Time.Delta;
        // Tested again after the addition, so the children appear in the very frame that reaches
        // the delay; earlier presses are ignored.
        if (currentTime < delay)
            return;

        SceneObject.Children[0].SetActive(true);
        SceneObject.Children[1].SetActive(true);
        if (!Keyboard.AnyWentDown && !Pointer.WentDown)
            return;

        EventBroker.Instance.EmitTurnOffFPSTuts();
        SceneObject.SetActive(false);
    }
}
