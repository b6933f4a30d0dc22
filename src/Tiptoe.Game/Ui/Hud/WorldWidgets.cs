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

    /// <summary>Turns the object's face, its forward axis, towards the camera's position.</summary>
    public static void FaceCamera(this SceneObject widget) =>
        widget.Rotation = Quaternion.LookRotation(GameManager.Instance.MainCamera.SceneObject.Position - widget.Position);

    public static bool IsPlayersAlly(this Character character) =>
        Player is { } player && LevelManager.Instance.RulesManager.IsAlly(character, player);

    public static Color SideColor(this Character character) =>
        Player is { } player && LevelManager.Instance.RulesManager.IsAlly(player, character) ? AllyColor : EnemyColor;
}
