using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>The model of a weapon, as held in a hand or shown by a pickup.</summary>
public class WeaponUser : Component
{
    [Authored] public PresetPositioner presetPositioner = null!;

    /// <summary>The attack effect: an inactive child, placed where its copies are to appear.</summary>
    [Authored] private SceneObject? fx;

    [Authored] private SceneObject[] renderers = [];

    [Authored] public WeaponType WeaponType { get; set; }

    /// <summary>How far the weapon camera drops in first person, and how far above the muzzle a hitting bullet starts.</summary>
    [Authored] public float CameraHeight { get; set; }

    public IReadOnlyList<SceneObject> Renderers => renderers;

    public void OnAttackFrame()
    {
        if (fx == null)
            return;

        var (position, rotation) = PlaceEffect(fx);
        var newFx = SimplePool.Spawn(fx, position, rotation, isActive: false);
        newFx.LocalScale = fx.WorldScale;
        newFx.SetActive(true);
    }

    public void SetFPSLayer(bool isPlayer) => SetLayer("FPS", isPlayer, Vector3.Down * CameraHeight);

    public void SetDefaultLayer(bool isPlayer) => SetLayer("Default", isPlayer, Vector3.Zero);

    protected virtual (Vector3 Position, Quaternion Rotation) PlaceEffect(SceneObject effect) => (effect.Position, effect.Rotation);

    // A pool is keyed by its template, and this one is about to go.
    protected override void OnDestroy() => SimplePool.ClearAllPoolType(fx);

    private void SetLayer(string name, bool isPlayer, Vector3 weaponCameraPosition)
    {
        if (isPlayer)
            GameManager.Instance.MainCamera.WeaponCamera.SceneObject.LocalPosition = weaponCameraPosition;
        foreach (var part in renderers)
            part.Layer = LayerTable.Current.NumberOf(name);
    }
}
