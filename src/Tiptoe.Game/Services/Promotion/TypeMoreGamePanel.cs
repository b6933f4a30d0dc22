namespace Tiptoe.Game.Services;

/// <summary>Where a promotion panel stands. The name goes into the links that it opens.</summary>
public enum TypeMoreGamePanel
{
    SceneMainHome,
    SceneChoose,
    Pause_SceneLevel,
    EndGame_SceneLevel,
    Reborn_SceneLevel,
}
