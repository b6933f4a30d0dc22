/*
 * Prepares and starts a loaded level from the lobby. Show refreshes the level label and the no-ads
 * button through Init, and OnStart wires the buttons and the name field. The play button and the
 * joystick share one handler, which starts the level and hides the lobby, so whichever comes
 * second finds the lobby hidden and does nothing. The gift box half of the class uses the same
 * GameManager accessor and the gift button declared here.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The screen over a freshly loaded level. Its play button or the first touch of the move stick starts the level.</summary>
public sealed partial class UiMainLobby : UICanvas
{
    private const int HackGold = 100000;

    [Authored] private Button btnHide = null!;
    [Authored] public Button btnLuckySpin = null!;
    [Authored] public Button btnSkin = null!;
    [Authored] public Button btnShop = null!;
    [Authored] private Button btnNoAds = null!;
    [Authored] public Button btnSetting = null!;
    [Authored] public Button btnGift = null!;
    [Authored] public Label txtCurrentLevel = null!;
    [Authored] public TextField txtName = null!;
    [Authored] public Button btnEditName = null!;

    public Button BtnPlay => btnHide;
    public Button BtnNoAds => btnNoAds;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Runs at start and again whenever the lobby is shown, because the level number and the no-ads
    /// purchase may have changed in between. It only disables the purchase button and does not
    /// enable it again.
    /// </summary>
    public void Init()
    {
        txtCurrentLevel.Format("LEVEL {0}", PlayerDataManager.Instance.GetDataLevel().DisplayLevel);
        if (PlayerDataManager.Instance.IsNoAds())
            btnNoAds.Interactable = false;
    }

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        if (IsShow)
            Init();
    }

    public void ActiveMainLobby() => Show(true);

    public void ShowAniHide() => Show(false);

    public void Hack() => Game.Profile.AddGold(HackGold);

    protected override void OnStart()
    {
        btnHide.OnClick.Add(this, OnClickBtnPlay);
        // If no joystick exists at this moment the subscription is skipped, and only the play
        // button starts the level.
        Joystick.Instance?.OnFirstTouch.Add(this, OnClickBtnPlay);
        OnClickWithSound(btnLuckySpin, OnClickBtnSpin);
        OnClickWithSound(btnShop, OnClickBtnShopEvent);
        OnClickWithSound(btnGift, OnClickBtnGift);
        OnClickWithSound(btnEditName, OnClickBtnEditName);
        btnSetting.OnClick.Add(this, OnClickBtnSetting);
        txtName.Text = NameUtil.GetPlayerName();
        txtName.OnEndEdit.Add(this, OnSubmitName);
        Init();
    }

    private static void PlayClick() => SoundManager.Instance.PlaySoundButton();

    private static void OnClickBtnSpin() => Game.UiController.OpenLuckyWheel();

    private static void OnClickBtnShopEvent() => Game.UiController.OpenShopEvent();

    private static void OnClickBtnGift() => Game.UiController.OpenDailyReward();

    // The settings panel listens to the same button and opens itself.
    private static void OnClickBtnSetting() => PlayClick();

    private static void OnSubmitName(string name) => NameUtil.SetPlayerName(name);

    /// <summary>
    /// Adding the delegates makes one handler that runs the action first and the click sound
    /// second; an exception in the action would skip the sound.
    /// </summary>
    private void OnClickWithSound(Button button, Action handler) => button.OnClick.Add(this, handler + PlayClick);

    private void OnClickBtnPlay()
    {
        // The joystick can report a touch while no level is loaded or after the lobby has closed,
        // and neither may start a level.
        if (!Game.CurrentLevelManager.Exists() || !IsShow)
            return;

        Game.StartCurrentLevel();
        Show(false);
        PlayClick();
    }

    private void OnClickBtnEditName()
    {
        // The field is made interactable before it is focused, so that it can take input as soon
        // as it has the focus.
        txtName.Interactable = true;
        txtName.Focus();
    }
}
