/*
 * Draws one calendar day from its gift and its state. Init must come first, since it looks up the
 * gift behind Data and CoinValue. InitState changes only the looks, so UIDailyReward can call it
 * again when the day falls due or is claimed.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>One day of the calendar.</summary>
public sealed class UIDailyRewardItem : Component
{
    [Authored] private Label textDay = null!;
    [Authored] private Label textCoin = null!;
    [Authored] private Image imageBackground = null!;
    [Authored] private Image Icon = null!;
    [Authored] private SceneObject coatingObject = null!;
    [Authored] private SceneObject glowObject = null!;
    [Authored] private Color todayBackground;
    [Authored] private Color normalBackground;

    public DataRewardLuckyWheel Data { get; private set; } = null!;
    public int CoinValue => Data.NumberCoinReplace;

    public void Init(int day, DayState state)
    {
        // Days count from 1 and the list from 0, so day 7 reads entry 6.
        Data = Core.Kwix.PlayerDataManager.Instance.DailyRewardContent.ListDataRewrds[day - 1];
        var icons = PlayerDataManager.Instance.DataTexture;
        var item = Data.CalendarItem;
        Icon.Sprite = item == null ? icons.IconCoinLuckyWheel : icons.GetIcon(item.Type, item.Id);
        textDay.Format("DAY {0}", day);
        textCoin.Format("{0}", CoinValue);
        // The amount is written for a skin or trail too, but it stays hidden there because the
        // icon alone shows the gift.
        textCoin.SceneObject.SetActive(item == null);
        InitState(state);
    }

    public void InitState(DayState state)
    {
        coatingObject.SetActive(state == DayState.Claimed);
        glowObject.SetActive(state == DayState.Today);
        if (state == DayState.Today)
            imageBackground.Color = todayBackground;
        else
            SetToNormalBackground();
    }

    public void SetToNormalBackground() => imageBackground.Color = normalBackground;
}
