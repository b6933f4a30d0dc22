/*
 * Subscribes once, on creation, to the event broker, the static role event and the game manager,
 * and answers by showing or hiding parts of one control panel. Entering play opens the player's
 * readouts, and leaving it closes them together with the reload bar and the prop hint. A level
 * load sets the buttons, while the crosshair is left to role changes alone.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>Ties the control panel to the rest of the game, and shows each control only where it does something.</summary>
public sealed class ContextualControls : Component
{
    private const float JumpHintSeconds = 4f;

    [Authored] private PlayerController panel = null!;

    private static UiController Screens => GameManager.Instance.UiController;

    // Not in OnStart, which never comes if the panel hides itself first.
    protected override void OnCreate()
    {
        var bus = EventBroker.Instance;
        bus.OnEnterIngameState.Add(this, () => Screens.ShowPlayerHUD());
        bus.OnExitIngameState.Add(this, CloseReadouts);
        bus.OnCharacterProp.Add(this, (character, _) => ShowForPlayer(character, panel.PropTuts, true));
        bus.OnCharacterUnprop.Add(this, character => ShowForPlayer(character, panel.PropTuts, false));
        bus.OnShowEnemy.Add(this, panel.HidePropTuts);
        // PrepareForLevel hides this hint too, so one still on screen when a level loads goes
        // without waiting out its 4 seconds.
        bus.OnShowTutJump.Add(this, () => CallAfterGameSeconds(JumpHintSeconds, panel.HideJumpTuts));
        Character.OnRoleChanged.Add(this, ShowWeaponControls);
        GameManager.Instance.OnLevelLoaded.Add(this, PrepareForLevel);
        panel.ReloadButton.OnClick.Add(this, () => Screens.OpenReloadGunMinigame());
    }

    /// <summary>
    /// The events come with whichever character they concern, so this test keeps another
    /// character's disguise or role from changing the player's controls.
    /// </summary>
    private static void ShowForPlayer(Character character, SceneObject control, bool isShown)
    {
        if (character.IsPlayer)
            control.SetActive(isShown);
    }

    private void CloseReadouts()
    {
        Screens.PlayerHUD.Show(false);
        Screens.ReloadGunMinigame.Show(false);
        panel.HidePropTuts();
    }

    private void PrepareForLevel()
    {
        panel.InvisibleButton.SceneObject.SetActive(true);
        panel.VisionButton.SceneObject.SetActive(true);
        panel.SwitchWeaponButton.SceneObject.SetActive(LevelManager.Instance.AllowsWeaponChange);
        panel.HideJumpTuts();
    }

    /// <summary>
    /// Runs on each role change, so a player who becomes a gunner or Role.Bow gains the crosshair
    /// and loses it again with the next role that is neither.
    /// </summary>
    private void ShowWeaponControls(Character character, Role role) =>
        ShowForPlayer(character, panel.crosshair, role.IsGunner() || role == Role.Bow);
}
