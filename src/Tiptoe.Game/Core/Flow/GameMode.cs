namespace Tiptoe.Game.Core;

/// <summary>The side of hide-and-seek that a mode puts the player on.</summary>
public enum GameMode
{
    NONE,
    HIDE,
    SEEK,
}
