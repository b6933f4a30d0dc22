namespace Tiptoe.Game.Services;

/// <summary>Whether the game is on the screen.</summary>
public enum AppState
{
    Background,
    Foreground,
}
