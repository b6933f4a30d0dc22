/*
 * Runs the payout after a win. Init prepares the screen for one amount of gold and schedules the
 * ad, the confetti and perhaps a rating prompt. Either button then leads to Pay, the plain one
 * directly and the multiple one through OnRewardVideo, after a video on later levels. Pay accepts
 * one payment per Init, and then closes the screen and loads the next level.
 */
using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Ui;

/// <summary>Pays a won level's gold, plainly or times the multiple under a moving needle, and then loads the next level.</summary>
public sealed class UiWin : UICanvas
{
    private const int UsualBonus = 3;
    private const int SpecialLevelBonus = 5;
    private const float Beat = 0.5f;
    private const float InterstitialDelay = 0.6f;

    // The level record has already advanced, so these are one more than the level just won.
    private const int LastFreeMultipleLevel = 2;
    private const int FirstRatingLevel = 4;
    private const int LastRatingLevel = 7;

    [Authored] public Button btnCollectGold = null!;
    [Authored] public Button btnX3Coin = null!;
    [Authored] private SceneObject iconBtnX3CoinVideo = null!;
    [Authored] public ForceBar forceBar = null!;
    [Authored] public Label txtValue = null!;
    [Authored] private Label txtCoin = null!;
    [Authored] private Label txtCoinBonus = null!;
    [Authored] private Confetti winFX = null!;
    [Authored] private SceneObject? CascaderScene;
    private int gold;
    private bool isPaid;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Has to run for each win: it clears isPaid and brings back the buttons that the last payment
    /// hid or disabled.
    /// </summary>
    public void Init(int gold)
    {
        (this.gold, isPaid) = (gold, false);
        txtCoin.Format("COLLECT {0}", gold);
        // This ratio feeds only the bonus label: 100 gold reads +300, or +500 on a special level.
        // The amount paid comes from the needle instead.
        var ratioBonus = LevelManager.Instance.IsSpecialLevel ? SpecialLevelBonus : UsualBonus;
        txtCoinBonus.Format("+{0}", gold * ratioBonus);
        btnX3Coin.SceneObject.SetActive(true);
        btnCollectGold.Interactable = true;

        var level = PlayerDataManager.Instance.GetDataLevel().DisplayLevel;
        OfferRating(level);
        iconBtnX3CoinVideo.SetActive(level > LastFreeMultipleLevel);
        // While the multiple is free, the plain button is hidden, which leaves the multiple as the
        // only choice. At a recorded level of 3 both the plain button and the video icon appear.
        btnCollectGold.SceneObject.SetActive(level > LastFreeMultipleLevel);
        CascaderScene?.SetActive(false);
        After(InterstitialDelay, ShowInterstitial);
        After(Beat, winFX.Play);
    }

    public void OnRewardVideo(int x)
    {
        // A positive x pays even if the screen has closed meanwhile; Pay itself turns away a
        // second payment.
        if (x > 0 || IsShow)
            Pay(forceBar.GetValue() * gold, Helper.video_reward_end_game);
    }

    protected override void OnStart()
    {
        btnCollectGold.OnClick.Add(this, OnClickBtnNoThank);
        btnX3Coin.OnClick.Add(this, OnClickBtnX3Coin);
    }

    /// <summary>
    /// Uses the same product as the payment, so the label shows what stopping now would earn: 50
    /// gold under a 5 reads +250.
    /// </summary>
    protected override void OnLateFrame() => txtValue.Format("+{0}", forceBar.GetValue() * gold);

    private static void ShowInterstitial()
    {
        if (!PlayerDataManager.Instance.IsNoAds())
            Game.ShowInterAdsEndGame("end_game_win");
    }

    private void OfferRating(int level)
    {
        // Prompts at recorded levels 4 and 7, unless the stored mark is set. Level 7 sets the mark
        // itself, whatever the player answers, so that is the last offer made here; level 4 leaves
        // it unset.
        if (SettingsStore.Current.GetInt(PopupRateGame.RatedKey) != 0 || level is not (FirstRatingLevel or LastRatingLevel))
            return;

        After(Beat, () => PopupRateGame.Instance.Show());
        if (level == LastRatingLevel)
            SettingsStore.Current.SetInt(PopupRateGame.RatedKey, 1);
    }

    private void OnClickBtnNoThank() => Pay(gold, "end_game");

    private void OnClickBtnX3Coin()
    {
        // The needle stops before the video starts, because the reward reads its position only
        // when the callback runs.
        forceBar.StopRunning();
        if (Game.DataLevel.DisplayLevel > LastFreeMultipleLevel)
            VideoRequest.Direct(Helper.video_reward_x3_gold_end_game, () => OnRewardVideo(1));
        else
            OnRewardVideo(1);
        SoundManager.Instance.PlaySoundButton();
    }

    private void Pay(int amount, string source)
    {
        // A video's reward comes later, perhaps after the plain gold has been taken.
        if (isPaid)
            return;

        // Set before anything is paid, so a second click or a late video reward finds it and
        // leaves.
        isPaid = true;
        btnX3Coin.SceneObject.SetActive(false);
        btnCollectGold.Interactable = false;
        Game.Profile.AddGold(amount, source);
        SoundManager.Instance.PlaySoundReward();
        // The wait leaves the reward sound and the new gold count half a second before the screen
        // closes.
        After(Beat, () =>
        {
            OnBackPressed();
            Game.LoadLevel();
        });
    }
}
