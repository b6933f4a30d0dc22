/*
 * Ties the radar camera to the panel's own enabling and disabling, and turns the player's mark
 * with the main camera. Deaths reach it through a subscription made at start, and each spawns a
 * mark from the pool.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The minimap panel. Its camera runs only while it shows, and every death leaves a mark on it.</summary>
public sealed class RadarController : Component
{
    [Authored] private SceneObject rectPlayerTransform = null!;
    [Authored] private Camera radarCamera = null!;
    [Authored] private SceneObject combatMark = null!;

    public void SpawnCombatMark(Vector3 position) => SimplePool.Spawn(combatMark, position, combatMark.Rotation, true);

    public void Character_OnDie(Character victim, Character? killer) => SpawnCombatMark(victim.Position);

    protected override void OnEnable() => radarCamera.SceneObject.SetActive(true);

    protected override void OnDisable() => radarCamera.SceneObject.SetActive(false);

    protected override void OnStart() => Character.OnDie.Add(this, Character_OnDie);

    /// <summary>
    /// Yaw about the vertical becomes a turn in the panel's plane with the sign reversed: 90 gives
    /// -90.
    /// </summary>
    protected override void OnFrame() =>
        rectPlayerTransform.LocalEulerAngles = new(0f, 0f, -GameManager.Instance.MainCamera.SceneObject.EulerAngles.Y);
}
