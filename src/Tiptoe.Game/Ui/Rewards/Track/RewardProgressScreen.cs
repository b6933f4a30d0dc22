using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A screen that counts a win towards the track's reward, fills up to the share earned, and hands a full one over.</summary>
public abstract class RewardProgressScreen : UICanvas
{
    private const float FillTime = 1f;

    [Authored] protected DataRewardEndGame dataRewards = null!;
    [Authored] protected Image icon = null!;
    [Authored] protected Image iconBg = null!;
    [Authored] protected Label txtCoin = null!;
    [Authored] private Image progress = null!;
    [Authored] private Label progressTxt = null!;

    private Tween? tweenCoin;
    private int tmpPercent;

    /// <summary>Counts the label from the percentage last shown to a new one.</summary>
    public void SetPercentReward(int percentReward)
    {
        tweenCoin?.Kill();
        tweenCoin = Tweens.To(this, () => tmpPercent, value => progressTxt.Format("{0}%", tmpPercent = value), percentReward, FillTime);
    }

    /// <returns>Whether this win has earned the reward.</returns>
    protected bool CountWin(RewardEndGame reward)
    {
        iconBg.Sprite = icon.Sprite;
        iconBg.Widget.Size = icon.Widget.Size;

        var share = RewardTrack.CountWin(reward);
        progress.FillAmount = icon.FillAmount = 0f;
        progress.TweenFill(share, FillTime);
        icon.TweenFill(share, FillTime);
        SetPercentReward((int)(share * 100f));
        if (share >= 1f)
            StartRoutine(HandOver(reward));
        return share >= 1f;
    }

    /// <summary>Runs when the reward popup has opened with the earned reward.</summary>
    protected virtual void OnHandedOver()
    {
    }

    private IEnumerable<Wait> HandOver(RewardEndGame reward)
    {
        yield return Yielders.Get(FillTime);

        // A popup that is up already, such as a lucky box's trial item, passes this reward over.
        GameManager.Instance.UiController.OpenPopupReward(reward, TypeDialogReward.END_GAME);
        OnHandedOver();
    }
}
