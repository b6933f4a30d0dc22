using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// Ties the control panel to the rest of the game: the readouts open with play, the reload button opens the reload bar after a short wait,
/// the prop hint follows the player's disguise, and each level sets out the controls that it has.
/// </summary>
public sealed class ConnectControlPanel : Component
{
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
        GameManager.Instance.OnLevelLoaded.Add(this, PrepareForLevel);
        panel.ReloadButton.OnClick.Add(this, () => Screens.DelayOpenReloadGunMinigame());
    }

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

    /// <summary>Only armed levels aim along the camera and hand out other weapons.</summary>
    private void PrepareForLevel()
    {
        var isArmed = LevelManager.Instance.AllowsWeaponChange;
        panel.InvisibleButton.SceneObject.SetActive(true);
        panel.VisionButton.SceneObject.SetActive(true);
        panel.SwitchWeaponButton.SceneObject.SetActive(isArmed);
        panel.crosshair.SetActive(isArmed);
        panel.HideJumpTuts();
    }
}
