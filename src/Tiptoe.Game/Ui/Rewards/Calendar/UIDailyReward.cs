/*
 * Marks each calendar day as claimed, due or ahead, and pays the gift of the due day. Init has to
 * run first: it sets currentDayIndex, on which Today and both claim paths rest. The free button
 * and the video callback pay in their own ways and then meet in UpdateStateReward, which records
 * the claim and swaps the claim buttons for the back button.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The seven-day calendar: one gift for each UTC day, and a gold one doubled for a rewarded video.</summary>
public sealed class UIDailyReward : UICanvas
{
    private const int VideoBonus = 10;

    [Authored] private Button buttonFree = null!;
    [Authored] private Button buttonX2 = null!;
    [Authored] private Button buttonBack = null!;

    private int currentDayIndex;

    private static Core.Kwix.PlayerDataManager Calendar => Core.Kwix.PlayerDataManager.Instance;
    private List<UIDailyRewardItem> ListDailyRewardItems => field ??= SceneObject.GetAllInChildren<UIDailyRewardItem>();
    private UIDailyRewardItem Today => ListDailyRewardItems[currentDayIndex - 1];

    public void Init()
    {
        var isTaken = Calendar.IsReceivedDailyReward();
        var nextDay = Calendar.GetDailyRewardData().DayIndex;
        // The stored index names the next day to claim, so once today's gift is taken the current
        // day is the one before. With an index of 4 that is day 3, otherwise day 4; days 1 to 3
        // show as claimed either way.
        currentDayIndex = isTaken ? nextDay - 1 : nextDay;
        for (var day = 1; day <= ListDailyRewardItems.Count; day++)
            ListDailyRewardItems[day - 1].Init(day, day < nextDay ? DayState.Claimed : DayState.Ahead);

        CheckShowButton(!isTaken);
        if (isTaken)
            return;

        Today.InitState(DayState.Today);
        // This must follow CheckShowButton, which has just shown both claim buttons; only a gold
        // day keeps the doubled offer.
        buttonX2.SceneObject.SetActive(Today.Data.Type == TypeGift.GOLD);
    }

    public void OnClickFree()
    {
        SoundManager.Instance.PlaySoundReward();
        if (Today.Data.CalendarItem is { } item)
        {
            // The popup is asked for before the unlock because a reward's picture and title depend
            // on IsOwned when they are read; a skin unlocked first would count as owned and show
            // as gold.
            item.Present();
            item.UnlockAndEquip();
            EventBroker.Instance.EmitPlayerEquipSkin();
        }
        else if (Today.Data.Type == TypeGift.GOLD)
        {
            GameManager.Instance.Profile.AddGold(Today.CoinValue, "Daily_reward");
        }

        UpdateStateReward();
    }

    public void OnClickX2() => VideoRequest.Direct(Helper.video_reward_choose_role, OnRewardX2);

    public override void OnBackPressed()
    {
        Show(false);
        SoundManager.Instance.PlaySoundButton();
        GameManager.Instance.UiController.UiMainLobby.Show(true);
    }

    protected override void OnCreate()
    {
        buttonFree.OnClick.Add(this, OnClickFree);
        buttonX2.OnClick.Add(this, OnClickX2);
        buttonBack.OnClick.Add(this, OnBackPressed);
    }

    private void OnRewardX2()
    {
        SoundManager.Instance.PlaySoundReward();
        GameManager.Instance.Profile.AddGold(2 * Today.CoinValue, "Daily_reward_x2");
        // A day worth 100 pays 200 above and 10 here, 210 in all.
        GameManager.Instance.Profile.AddGold(VideoBonus, "daily_reward_video_bonus");
        UpdateStateReward();
    }

    private void UpdateStateReward()
    {
        Calendar.SetReceiveDailyReward();
        Today.InitState(DayState.Claimed);
        CheckShowButton(false);
    }

    private void CheckShowButton(bool canClaim)
    {
        buttonFree.SceneObject.SetActive(canClaim);
        buttonX2.SceneObject.SetActive(canClaim);
        buttonBack.SceneObject.SetActive(!canClaim);
    }
}
