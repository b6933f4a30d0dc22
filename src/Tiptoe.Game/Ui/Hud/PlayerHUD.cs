/*
 * Draws the player's health and magazine by polling. Init caches the player, its health and its
 * gun, and the frame step redraws from those fields, doing nothing until a player has been found.
 * A weapon change runs Init again, while a role change refreshes only the magazine section and the
 * cached gun.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The player's hit points and, with a gun in hand, the bullets left.</summary>
public sealed class PlayerHUD : UICanvas
{
    [Authored] private Image healthImg = null!;
    [Authored] private Label healthTxt = null!;
    [Authored] private SceneObject gunMagazineSection = null!;
    [Authored] private Image gunLoadImg = null!;
    [Authored] private Label gunLoadTxt = null!;
    [Authored] private Image healthBarBling = null!;
    [Authored] private Image outlineHealthBar = null!;

    private Character? player;
    private Health? playerHealth;
    private RaycastWeapon? playerWeapon;

    /// <summary>Whether the bar is highlighted because the player is hurt.</summary>
    public bool IsHealthbarBling { get; private set; }

    public void Init()
    {
        player = WorldWidgets.Player;
        if (player == null)
            return;

        playerHealth = player.Health;
        // Null for any weapon that is not a RaycastWeapon. The gunner branches dereference it, so
        // a gunner role must come with such a weapon.
        playerWeapon = player.CharacterWeaponManager.Weapon as RaycastWeapon;
        UpdateHealth(playerHealth);
        ShowMagazineFor(player.Role);
        if (player.Role.IsGunner())
            UpdateGunLoad(playerWeapon!.CurrentBulletCount, playerWeapon.MaxBulletCount);
    }

    public void UpdateHealth(Health health)
    {
        healthImg.FillAmount = healthBarBling.FillAmount = health.GetRatio();
        // The cast drops the fraction: 57.9 points read 57, while the bar keeps the full ratio.
        healthTxt.Format("{0}", (int)health.CurrentHealth);
        // The flag lets the highlight be switched on once, on entering the critical range, and not
        // again on each frame spent there.
        if (!health.IsCritical())
            ShowHurt(false);
        else if (!IsHealthbarBling)
            ShowHurt(true);
    }

    public void UpdateGunLoad(int currentBulletCount, int capacity)
    {
        // The cast comes before the division: 15 of 30 gives 0.5, where whole numbers would give
        // 0.
        gunLoadImg.FillAmount = (float)currentBulletCount / capacity;
        gunLoadTxt.Format("<size=56>{0}</size> / {1}", currentBulletCount, capacity);
    }

    protected override void OnStart()
    {
        EventBroker.Instance.OnPlayerChangeWeapon.Add(this, Init);
        Character.OnRoleChanged.Add(this, OnRoleChanged);
    }

    protected override void OnFrame()
    {
        // The HUD outlives the level, and its player with it.
        if (!player.Exists() || playerHealth == null)
            return;

        UpdateHealth(playerHealth);
        if (player.Role.IsGunner())
            UpdateGunLoad(playerWeapon!.CurrentBulletCount, playerWeapon.MaxBulletCount);
    }

    private void OnRoleChanged(Character character, Role role)
    {
        // The event also reports other characters, whose roles must not alter this display.
        if (character != player)
            return;

        ShowMagazineFor(role);
        // The frame step reads the gun as soon as the role is a gunner's, so the cached one is
        // replaced here.
        if (role.IsGunner())
            playerWeapon = player.CharacterWeaponManager.Weapon as RaycastWeapon;
    }

    private void ShowMagazineFor(Role role) => gunMagazineSection.SetActive(role.IsGunner());

    private void ShowHurt(bool isHurt)
    {
        IsHealthbarBling = isHurt;
        outlineHealthBar.SceneObject.SetActive(isHurt);
        healthBarBling.SceneObject.SetActive(isHurt);
    }
}
