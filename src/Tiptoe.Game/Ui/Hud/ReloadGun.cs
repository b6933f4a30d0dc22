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

    public void Init()
    {
        value = 0f;
        cursor.Position = leftSpot.Position;
        StartRoutine(Sweep());
    }

    protected override void OnFrame()
    {
        if (value < 1f)
            return;

        if (WorldWidgets.Player is { CharacterWeaponManager.Weapon: RaycastWeapon gun } player && IsGunner(player))
            gun.ReloadMagazine(0f);
        SoundManager.Instance.PlayGunReloadSound();
        OnBackPressed();
    }

    /// <summary>Grows the bar and moves the cursor over one second. The bar may overshoot in the last step, and then settles.</summary>
    private IEnumerable<Wait> Sweep()
    {
        for (var clock = 0f; clock < SweepSeconds;)
        {
            yield return Wait.NextFrame;
            clock += Time.Delta;
            value = clock / SweepSeconds;
            cursor.Position = Vector3.LerpClamped(leftSpot.Position, rightSpot.Position, value);
            progressImage.SceneObject.LocalScale = new(value, 1f, 1f);
        }

        progressImage.SceneObject.LocalScale = Vector3.One;
        cursor.Position = rightSpot.Position;
    }
}
