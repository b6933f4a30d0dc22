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

    /// <summary>Whether the bar is highlighted because the player is hurt.</summary>
    public bool IsHealthbarBling { get; private set; }

    public void Init()
    {
        player = WorldWidgets.Player;
        ShowPlayer();
    }

    public void UpdateHealth(Health health)
    {
        healthImg.FillAmount = healthBarBling.FillAmount = health.GetRatio();
        healthTxt.Format("{0}", (int)health.CurrentHealth);
        IsHealthbarBling = health.IsCritical();
        healthBarBling.SceneObject.SetActive(IsHealthbarBling);
        outlineHealthBar.SceneObject.SetActive(IsHealthbarBling);
    }

    public void UpdateGunLoad(int currentBulletCount, int capacity)
    {
        gunLoadImg.FillAmount = (float)currentBulletCount / capacity;
        gunLoadTxt.Format("<size=56>{0}</size> / {1}", currentBulletCount, capacity);
    }

    protected override void OnStart() => EventBroker.Instance.OnPlayerChangeWeapon.Add(this, Init);

    protected override void OnFrame() => ShowPlayer();

    private void ShowPlayer()
    {
        if (!player.Exists())
            return;

        UpdateHealth(player.Health);
        var playerWeapon = player.Role.IsGunner() ? player.CharacterWeaponManager.Weapon as RaycastWeapon : null;
        gunMagazineSection.SetActive(playerWeapon != null);
        if (playerWeapon != null)
            UpdateGunLoad(playerWeapon.CurrentBulletCount, playerWeapon.MaxBulletCount);
    }
}
