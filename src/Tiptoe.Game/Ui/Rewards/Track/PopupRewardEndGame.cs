/*
 * Shows one reward at a time and hands it over. Init stores the reward and picks the buttons from
 * the mode and the kind of item, so it has to run before any button is used. The claim buttons
 * call OnRewardedVideo directly, and the video buttons reach it through a callback; it claims,
 * moves the track on at the end of a level, and closes. Closing after a won level also raises
 * OnCloseEndgame, for whoever waits on the popup.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Ui;

/// <summary>The one popup through which every source of rewards shows an item or gold and hands it over.</summary>
public sealed class PopupRewardEndGame : UICanvas
{
    private const int ExtraGold = 1000;

    [Authored] private Image imgIcon = null!;
    [Authored] private Button btnVideo = null!;
    [Authored] private Button btnClose = null!;
    [Authored] private Button btnClaim = null!;
    [Authored] private Button btnJustClaim = null!;
    [Authored] private Button btnExtraCoin = null!;
    [Authored] private Button btnX2 = null!;
    [Authored] private Label txtCoinReplace = null!;
    [Authored] private Label txtTitle = null!;

    private RewardEndGame reward = null!;
    private string? initialTitle;

    /// <summary>Raised when the popup is closed after a won level.</summary>
    [Authored] public SceneEvent OnCloseEndgame { get; } = new();

    public static void ActiveReward() => SoundManager.Instance.PlaySoundReward();

    public void Init(RewardEndGame shown, TypeDialogReward mode)
    {
        reward = shown;
        reward.ShowLargeOn(imgIcon, txtCoinReplace);
        // The authored title is kept on the first call, before the line below overwrites the
        // label; later calls would otherwise pick up a title left by an earlier reward.
        initialTitle ??= txtTitle.Text;
        // Ownership is tested first, so an owned skin, which pays gold, reads REWARD and not NEW
        // SKIN. A hat or pet that isn't owned gets the authored title.
        txtTitle.Text = reward switch
        {
            { IsOwned: true } => "REWARD",
            { Type: TypeEquipment.SKIN } => "NEW SKIN",
            { Type: TypeEquipment.TRAIL } => "NEW TRAIL",
            _ => initialTitle,
        };
        ShowControls(mode);
    }

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        // With no current level, or one that wasn't won, closing raises nothing.
        if (!isShown && GameManager.Instance.CurrentLevelManager?.Result == LevelResult.Win)
            OnCloseEndgame.Raise();
    }

    /// <summary>Pays the reward and closes.</summary>
    /// <param name="status">What the ad reported; a claim on the popup itself gives 1.</param>
    public void OnRewardedVideo(int status)
    {
        if (status <= 0 && !IsShow)
            return;

        // Claim decides between item and gold at this moment, not when the popup was drawn.
        reward.Claim();
        // Claims made in other game states leave the reward track where it is.
        if (GameManager.Instance.GameStateController.CurrentGameState == GameState.END_GAME)
            SetupNextReward();
        OnBackPressed();
    }

    public void OnClickBtnVideo() => AskForVideo(() => OnRewardedVideo(1));

    public void OnClickBtnExtra() => AskForVideo(() =>
    {
        OnRewardedVideo(1);
        // The bonus comes on top of the claim: an owned item worth 500 brings 1500 in all, and a
        // new one is unlocked and equipped with 1000 beside it.
        GameManager.Instance.Profile.AddGold(ExtraGold);
    });

    public void OnClickBtnClose()
    {
        // Declining pays nothing, yet it may still use up the track's reward; a remote setting
        // decides whether the track moves on.
        if (VantorRemoteConfig.GetBoolConfig("next_reward_end_game_user_lose_it", true))
            SetupNextReward();
        OnBackPressed();
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnStart()
    {
        btnClose.OnClick.Add(this, OnClickBtnClose);
        btnVideo.OnClick.Add(this, OnClickBtnVideo);
        btnExtraCoin.OnClick.Add(this, OnClickBtnExtra);
        btnClaim.OnClick.Add(this, () => OnRewardedVideo(1));
        btnJustClaim.OnClick.Add(this, () => OnRewardedVideo(1));
        btnX2.OnClick.Add(this, OnClickBtnX2);
    }

    private static void AskForVideo(Action onReward)
    {
        VideoRequest.Direct(Helper.video_reward_end_game, onReward);
        SoundManager.Instance.PlaySoundButton();
    }

    private void OnClickBtnX2()
    {
        reward.NumberCoinReplace *= 2;
        OnClickBtnVideo();
    }

    /// <summary>Moves the track on to its next reward, whatever this popup handed over at the end of the level.</summary>
    public static void SetupNextReward()
    {
        // Progress is zeroed along with the move, so the count towards the next reward starts
        // afresh.
        PlayerDataManager.Instance.SetProcessReceiveRewardEndGame(0);
        RewardTrack.MoveOn();
    }

    private void ShowControls(TypeDialogReward mode)
    {
        // LUCKY_WHEEL mode shows the plain claim button alone. In other modes a trail can only be
        // had for a video or declined, while anything else can be claimed free or with extra gold
        // for a video. The kind decides this, so an owned trail still asks for the video.
        var isPlain = mode == TypeDialogReward.LUCKY_WHEEL;
        var needsVideo = !isPlain && reward.Type == TypeEquipment.TRAIL;
        var offersExtra = !isPlain && !needsVideo;
        btnClaim.SceneObject.SetActive(isPlain);
        btnX2.SceneObject.SetActive(false);
        btnVideo.SceneObject.SetActive(needsVideo);
        btnClose.SceneObject.SetActive(needsVideo);
        btnJustClaim.SceneObject.SetActive(offersExtra);
        btnExtraCoin.SceneObject.SetActive(offersExtra);
        if (offersExtra)
            btnJustClaim.GrowIn(0.5f, after: 1f);
    }
}
