using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The reload bar: it sweeps once, reloads the player's gun and closes.</summary>
public sealed class ReloadGun : UICanvas
{
    private const float SweepSeconds = 1f;

    [Authored] private SceneObject cursor = null!;
    [Authored] private Image progressImage = null!;
    [Authored] private SceneObject leftSpot = null!;
    [Authored] private SceneObject rightSpot = null!;

    private float value;

    /// <summary>The roles that this bar reloads, which are not quite those whose magazine the HUD shows.</summary>
    public static bool IsGunner(Character character) =>
        character.Role is Role.M16 or Role.Bow or Role.Gatling or Role.Pistol or Role.ShotGun or Role.Sniper;

    public void Init() => SweepTo(0f);

    protected override void OnFrame()
    {
        SweepTo(value + Time.Delta / SweepSeconds);
        if (value < 1f)
            return;

        if (WorldWidgets.Player is { CharacterWeaponManager.Weapon: RaycastWeapon gun } player && IsGunner(player))
            gun.ReloadMagazine(0f);
        SoundManager.Instance.PlayGunReloadSound();
        OnBackPressed();
    }

    private void SweepTo(float progress)
    {
        value = progress;
        progressImage.FillAmount = progress;
        cursor.Position = Vector3.LerpClamped(leftSpot.Position, rightSpot.Position, progress);
    }
}
