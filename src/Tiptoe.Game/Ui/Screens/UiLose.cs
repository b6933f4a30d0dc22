/*
 * Handles the two ways out of a lost level. Retry closes the panel, may show an ad and loads a
 * level; revive leads to OnReward, either directly or as the callback of a video, and continues
 * the level after a short delay. Show makes the revive available again each time the panel
 * appears.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Offers to retry a lost level or to revive in it: free on the first level, and for a video after that.</summary>
public sealed class UiLose : UICanvas
{
    private const int FreeReviveLevel = 1;
    private const float ReviveDelay = 0.2f;

    [Authored] public Button btnRetry = null!;
    [Authored] public Button btnRevive = null!;

    /// <summary>While this is full, the revive is no longer on offer.</summary>
    [Authored] public Image imgSkipLevelBg = null!;

    private static GameManager Game => GameManager.Instance;
    private static bool IsReviveFree => Game.DataLevel.DisplayLevel == FreeReviveLevel;

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        // A full image blocks the revive button, so it is emptied whenever the panel is shown, but
        // left alone when it is hidden.
        if (IsShow)
            imgSkipLevelBg.FillAmount = 0f;
    }

    public void OnReward(int x)
    {
        // Both callers here pass 1, which goes ahead whether or not the panel is still showing, so
        // a video that ends late still pays its revive.
        if (x <= 0 && !IsShow)
            return;

        LevelManager.Instance.ResetTimeShowAd();
        After(ReviveDelay, () =>
        {
            Game.Revive();
            OnBackPressed();
        });
    }

    public void ShowInter()
    {
        if (!PlayerDataManager.Instance.IsNoAds())
            Game.ShowInterAdsEndGame("end_game_lose");
    }

    protected override void OnStart()
    {
        btnRetry.OnClick.Add(this, OnClickBtnRetry);
        btnRevive.OnClick.Add(this, OnClickBtnRevive);
    }

    private void OnClickBtnRetry()
    {
        OnBackPressed();
        ShowInter();
        Game.LoadLevel();
        SoundManager.Instance.PlaySoundButton();
    }

    private void OnClickBtnRevive()
    {
        SoundManager.Instance.PlaySoundButton();
        // The click sound plays even when the full image then refuses the revive.
        if (imgSkipLevelBg.FillAmount == 1f)
            return;

        if (IsReviveFree)
            OnReward(1);
        else
            VideoRequest.Direct(Helper.video_reward_revive, () => OnReward(1));
    }
}
