using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>What the widgets that float in the level have in common: they face the camera and show whose side someone is on.</summary>
public static class WorldWidgets
{
    public static readonly Color AllyColor = new(0f, 0.5f, 1f);
    public static readonly Color EnemyColor = new(1f, 40f / 255f, 40f / 255f);

    /// <summary>The current level's player, or null between levels and before it has spawned.</summary>
    public static Character? Player => LevelManager.Instance.OrNull()?.Player.OrNull();

    /// <summary>Points the object at the camera, with the camera's up so that it stays level near the edges of the screen.</summary>
    public static void FaceCamera(this SceneObject widget)
    {
        var camera = GameManager.Instance.MainCamera.SceneObject;
        widget.Rotation = Quaternion.LookRotation(camera.Position - widget.Position, camera.Up);
    }

    public static bool IsPlayersAlly(this Character character) =>
        Player is { } player && LevelManager.Instance.RulesManager.IsAlly(character, player);

    public static Color SideColor(this Character character) =>
        Player is { } player && LevelManager.Instance.RulesManager.IsAlly(player, character) ? AllyColor : EnemyColor;
}
