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

    /// <summary>Turns the object square to the screen. Aimed at the camera's own position, it would tilt near the screen's edges.</summary>
    public static void FaceCamera(this SceneObject widget)
    {
        var camera = GameManager.Instance.MainCamera.SceneObject;
        widget.Rotation = Quaternion.LookRotation(-camera.Forward, camera.Up);
    }

    public static bool IsPlayersAlly(this Character character) =>
        Player is { } player && LevelManager.Instance.RulesManager.IsAlly(character, player);

    public static Color SideColor(this Character character) =>
        Player is { } player && LevelManager.Instance.RulesManager.IsAlly(player, character) ? AllyColor : EnemyColor;
}
