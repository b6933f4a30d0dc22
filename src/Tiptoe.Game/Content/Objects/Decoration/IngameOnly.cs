/*
 * Checks the game state each frame but touches the children only when the answer changes.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Shows its children only in the lobby and in play.</summary>
public sealed class IngameOnly : Component
{
    /// <summary>
    /// Starts true to match children that begin active; inactive ones would not be switched on by a
    /// first frame in the lobby.
    /// </summary>
    private bool isEnable = true;

    protected override void OnFrame()
    {
        var shouldShow = GameManager.Instance.GameStateController.CurrentGameState is GameState.LOBBY or GameState.IN_GAME;
        if (shouldShow == isEnable)
            return;

        isEnable = shouldShow;
        foreach (var child in SceneObject.Children)
            child.SetActive(shouldShow);
    }
}
