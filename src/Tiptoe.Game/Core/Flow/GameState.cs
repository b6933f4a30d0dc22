namespace Tiptoe.Game.Core;

/// <summary>The states of a level.</summary>
public enum GameState
{
    LOBBY,
    PRE_START_GAME,
    REVIVE,
    IN_GAME,
    END_GAME,
    SHOW_ROLE,
    CHOOSE_ROLE,
}
