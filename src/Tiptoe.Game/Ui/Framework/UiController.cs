/*
 * Gives the game one place from which to open screens. Each screen is an authored reference, and
 * an opener calls its Show, with an Init beside it where the screen needs data or preparation;
 * whether Init comes before or after Show differs by screen. Loading, the no-internet notice and
 * the tutorial are plain objects instead, switched on and off by a flag. The same class runs the
 * banner, which writes to Adlib in the colours of cheerStyle and warningStyle.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Holds every screen of the master scene and opens them for the game states, the level and each other.</summary>
public sealed partial class UiController : Component
{
    private const float ReloadMinigameDelay = 0.5f;

    [Authored] public UiMainLobby UiMainLobby = null!;
    [Authored] public UiLose UiLose = null!;
    [Authored] public UiWin UiWin = null!;
    [Authored] public ShopCharacter ShopCharater = null!;
    [Authored] public UiShowRole UiShowRole = null!;
    [Authored] public UiTop UiTop = null!;
    [Authored] public PopupRewardEndGame PopupRewardEndGame = null!;
    [Authored] public PopupChestKey PopupChestKey = null!;
    [Authored] public LuckyWheel LuckeyWheel = null!;
    [Authored] public SceneObject Loading = null!;
    [Authored] public UIDailyReward UIDailyReward = null!;
    [Authored] public UILevelInfo LevelInfoDisplay = null!;
    [Authored] public PopupChooseRole PopupChooseRole = null!;
    [Authored] public UIUpgrade UIUpgrade = null!;
    [Authored] public SceneObject PopupNotiNoInternet = null!;
    [Authored] public Button PauseButton = null!;
    [Authored] public UIPauseGame UIPauseGame = null!;
    [Authored] public PlayerHUD PlayerHUD = null!;
    [Authored] public ReloadGun ReloadGunMinigame = null!;
    [Authored] public UiShopEvent ShopEvent = null!;
    [Authored] public PopupChangeRole PopupChangeRole = null!;
    [Authored] public RewardEndgameSection RewardEndgameSection = null!;
    [Authored] public PopupExtraCoin PopupExtraCoin = null!;
    /// <summary>
    /// Its active state doubles as the record of whether a banner is showing, so switching it
    /// elsewhere changes which warnings appear.
    /// </summary>
    [Authored] public Label Adlib = null!;
    [Authored] public RoleSelectionScene RoleSelectScene = null!;

    /// <summary>Everything that shows over a running level; a level hangs its own panels under it.</summary>
    [Authored] public SceneObject CanvasController = null!;

    [Authored] public SceneObject ObjTutorial = null!;

    /// <summary>The part of the controls that shows only during play.</summary>
    [Authored] public SceneObject PlayerControllerCanvas = null!;

    [Authored] public SceneObject UICoin = null!;

    [Authored] private BannerStyle cheerStyle = new();
    [Authored] private BannerStyle warningStyle = new();

    /// <summary>The game manager's call before its first frame. The screens set themselves up, so there is nothing to do.</summary>
    public void Init()
    {
    }

    /// <summary>Does nothing: each tutorial shows its own hand.</summary>
    public void ActiveTutHand(bool isActive)
    {
    }

    public void OpenUiLose() => UiLose.Show(true);

    /// <summary>
    /// Shown first and given its gold second, so code that runs on opening does not have this win's
    /// amount yet.
    /// </summary>
    public void OpenUiWin(int gold)
    {
        UiWin.Show(true);
        UiWin.Init(gold);
    }

    public void OpenShopCharacter() => ShopCharater.Show(true);

    public void OpenUiShowRole() => UiShowRole.Show(true);

    /// <summary>Shows a reward, unless another is showing.</summary>
    public void OpenPopupReward(RewardEndGame reward, TypeDialogReward type)
    {
        // A second reward is dropped, not queued: without this check Init would run again on the
        // open popup with the new reward.
        if (PopupRewardEndGame.IsShow)
            return;

        PopupRewardEndGame.Show(true);
        PopupRewardEndGame.Init(reward, type);
    }

    public void OpenPopupChestKey(RewardEndGame reward)
    {
        PopupChestKey.Show(true);
        PopupChestKey.Init(reward);
    }

    public void OpenLuckyWheel() => LuckeyWheel.Show(true);

    /// <summary>
    /// On a first opening Init runs while the screen is still closed, the reverse of OpenUiWin.
    /// </summary>
    public void OpenDailyReward()
    {
        UIDailyReward.Init();
        UIDailyReward.Show(true);
    }

    public void OpenRewardEndgame()
    {
        RewardEndgameSection.Show(true);
        RewardEndgameSection.Init();
    }

    /// <summary>
    /// Works both ways, unlike the openers that only pass true, so the caller has to switch it off
    /// again.
    /// </summary>
    public void OpenLoading(bool isLoading) => Loading.SetActive(isLoading);

    public void ActivePopupNotiNoInternet(bool isActive) => PopupNotiNoInternet.SetActive(isActive);

    public void ActiveTutorial(bool isActive) => ObjTutorial.SetActive(isActive);

    public void ShowPlayerHUD()
    {
        PlayerHUD.Init();
        PlayerHUD.Show(true);
    }

    public void OpenReloadGunMinigame()
    {
        // Tested at the moment of opening, because a delayed request may come due after play has
        // been left.
        if (GameManager.Instance.GameStateController.CurrentGameState != GameState.IN_GAME)
            return;

        ReloadGunMinigame.Show(true);
        ReloadGunMinigame.Init();
    }

    /// <summary>
    /// The wait counts game time and reserves nothing: asked for at 10.0 seconds, with play left at
    /// 10.3, the call comes due at 10.5 and opens nothing.
    /// </summary>
    public void DelayOpenReloadGunMinigame() => CallAfterGameSeconds(ReloadMinigameDelay, OpenReloadGunMinigame);

    public void OpenPopupChangeRole() => PopupChangeRole.Show(true);

    public void OpenPopupExtraCoin() => PopupExtraCoin.Show(true);

    public void OpenShopEvent()
    {
        ShopEvent.Init();
        ShopEvent.Show(true);
    }
}
