using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Pauses a level to offer an armed player another weapon, and anyone else boosters.</summary>
public sealed class PopupChangeRole : RoleCardPopup
{
    private const float PauseDelay = 0.5f;

    private static readonly Role[] Weapons =
        [Role.Pistol, Role.ShotGun, Role.M16, Role.SMG, Role.Sniper, Role.Gatling, Role.Bat, Role.Sword];

    private static readonly int[] TimedQuests = [3, 4];

    [Authored] private SceneObject[] itemBoosters = [];
    [Authored] public SceneObject RoleSection = null!;
    [Authored] public SceneObject ItemSection = null!;
    [Authored] public SceneObject timeBoosterRole = null!;
    [Authored] public SceneObject timeBoosterItem = null!;

    private static Character Player => LevelManager.Instance.Player;

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        SideQuestManager.Instance?.SceneObject.Get<ClipMask>()?.Enabled = IsShow;
        Game.IsPause = IsShow;
        if (IsShow)
        {
            LayOutOffers();
            After(PauseDelay, Game.Pause);
            return;
        }

        StopAllRoutines();
        Game.Resume();
    }

    protected override void OnVideoReward(Role role)
    {
        Player.CharacterWeaponManager.SwitchWeapon(role);
        (Player.CharacterWeaponManager.Weapon as RaycastWeapon)?.SetOriginalDamageBareme();
    }

    protected override void OnClickBtnNoThanks()
    {
        Game.ShowInterAdsEndGame("in_game_popup");
        OnBackPressed();
    }

    /// <summary>
    /// Draws a weapon other than the one in hand. The deck is refilled after the weapon in hand is taken out
    /// as well, so a deck holding nothing else never leaves the draw empty-handed.
    /// </summary>
    private Role GetExludeRole()
    {
        if (choosableRoles.Count == 0)
            choosableRoles.AddRange(Weapons);
        choosableRoles.Remove(Player.Role);
        return choosableRoles.TakeRandom(Weapons.Where(role => role != Player.Role));
    }

    private void LayOutOffers()
    {
        Deal(roleChooserItems, GetExludeRole);
        foreach (var booster in itemBoosters)
            booster.SetActive(true);

        var isArmed = Player.Role.IsHuman();
        var isTimed = SideQuestManager.Instance is { } quests && TimedQuests.Contains(quests.currentQuest);
        RoleSection.SetActive(isArmed);
        ItemSection.SetActive(!isArmed);
        timeBoosterRole.SetActive(isTimed && isArmed);
        timeBoosterItem.SetActive(isTimed && !isArmed);
    }
}
