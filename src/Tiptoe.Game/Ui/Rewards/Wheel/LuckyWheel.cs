/*
 * Turns an eight-slot wheel for a free or a video spin and pays what the drawn slot holds. Show
 * calls Init, which redraws the slots, the milestones and the free-spin wait from
 * PlayerDataManager. Both buttons lead to StartRotateWheel, which draws the slot and turns the
 * wheel to it; OnCompleteRotate then pays that slot and calls Init again. OnFrame counts the wait
 * down and gives the free button back. slotWheel carries the draw from the start of the turn to
 * the payment.
 */
using System.Globalization;
using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Ui;

/// <summary>The prize wheel: one free spin every seven hours, and any number for rewarded videos.</summary>
public sealed class LuckyWheel : UICanvas
{
    public const int NUMBER_PIECE_OF_WHEEL = 8;
    public const int NUMBER_ROTATE_AROUND = 5;
    public const float TIME_ROTATE = 3f;
    public const int SpinsOnBar = 20;

    /// <summary>
    /// 45 degrees with eight slots; the five full turns add 1,800.
    /// </summary>
    private const float DegreesPerSlot = 360f / NUMBER_PIECE_OF_WHEEL;
    private const float FullTurns = NUMBER_ROTATE_AROUND * 360f;
    private const double FreeSpinWait = 25_200;
    private const float MarkerHeight = 55f;
    private const string GoldSource = "lucky_wheel";

    [Authored] private SceneObject wheel = null!;
    [Authored] private Button btnFreeSpin = null!;
    [Authored] private Button btnVideoSpin = null!;
    [Authored] private Widget rectPointNumberWatchVideoSpin = null!;
    [Authored] private Label txtNumberWatchVideo = null!;
    [Authored] private Image imgBarProcessWatchVideo = null!;
    [Authored] private Label txtFreeSpin = null!;
    [Authored] private SceneObject objClockFreeSpin = null!;
    [Authored] private Label txtClockFreeSpin = null!;

    private int slotWheel;
    /// <summary>
    /// Seconds left of the free-spin wait.
    /// </summary>
    private double totalTimeReset;
    /// <summary>
    /// Keeps OnFrame counting even while the screen is hidden.
    /// </summary>
    private bool isCoutdown;
    private float _time;

    // Keeps both spin controls out of use until the wheel stops, so that a second spin can never start
    // under a turning wheel and leave the first one's prize unpaid.
    private bool isTurning;

    private static PlayerDataManager Data => PlayerDataManager.Instance;
    /// <summary>
    /// Written in the invariant culture because SetupTimeWaitFreeSpin parses it that way; a local
    /// date format could swap day and month.
    /// </summary>
    private static string Now => Time.LocalNow.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Views pair with the wheel's data by their order among the children, so moving a child
    /// changes which slot it shows.
    /// </summary>
    private List<RewardLuckyWheel> ListItemRewards => field ??= wheel.GetAllInChildren<RewardLuckyWheel>();

    private List<ItemFreeReward> ListItemFreeSpin => field ??= SceneObject.GetAllInChildren<ItemFreeReward>();

    public static Vector3 CalculateAngle(int slot) => new(0f, 0f, -DegreesPerSlot * slot - FullTurns);

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        if (IsShow)
            Init();
    }

    public override void OnBackPressed()
    {
        base.OnBackPressed();
        SoundManager.Instance.PlaySoundButton();
    }

    public void Init()
    {
        // Cleared first, because SetupTimeWaitFreeSpin sets it again only if a wait is still
        // running.
        isCoutdown = false;
        foreach (var (view, gift) in ListItemRewards.Zip(Data.DataLuckyWheel.ListDataRewrds))
            view.Init(gift);
        btnFreeSpin.Interactable = Data.GetFreeSpin() && !isTurning;
        SetupFreeRewards();
        SetupTimeWaitFreeSpin();
        if (!Helper.CheckNewDay(Data.GetTimeLoginSpinVideo()))
            return;

        Data.SetNumberWatchDailyVideo(Data.DataLuckyWheel.NumberSpinDaily);
        // Without a new stored time, every later Init that day would refill the allowance.
        Data.SetTimeLoginSpinVideo(Now);
    }

    public void OnClickBtnFreeSpin()
    {
        SoundManager.Instance.PlaySoundButton();
        // The flag and the start time are stored before the turn, so the Init that follows the
        // prize finds the wait already running.
        Data.SetFreeSpin(false);
        Data.SetTimeLoginSpinFreeWheel(Now);
        StartRotateWheel(isFree: true);
        isCoutdown = true;
        totalTimeReset = FreeSpinWait;
        NotificationManager.Instance.SendNotiLuckyWheel();
    }

    public void OnClickBtnVideoSpin()
    {
        SoundManager.Instance.PlaySoundButton();
        // Only asks for the video; the spin starts when the request calls OnRewardVideo.
        VideoRequest.Retried(this, Helper.video_reward_lucky_wheel, OnRewardVideo);
    }

    public void OnRewardVideo(int status)
    {
        if (status > 0 || IsShow)
            StartRotateWheel(isFree: false);
    }

    /// <summary>The video spin looks the same whatever is left of the day's allowance.</summary>
    public void SetLayoutBtnVideoSpin()
    {
    }

    protected override void OnStart()
    {
        btnFreeSpin.OnClick.Add(this, OnClickBtnFreeSpin);
        btnVideoSpin.OnClick.Add(this, OnClickBtnVideoSpin);
    }

    protected override void OnFrame()
    {
        if (!IsShow && !isCoutdown)
            return;

        _time += Time.UnscaledDelta;
        if (_time < 1f)
            return;

        totalTimeReset -= 1;
        if (totalTimeReset <= 0)
        {
            // Held at zero, so this branch runs again each second while the screen is shown. A
            // wait that ends during a turn therefore gets its button back on a tick after the
            // wheel stops.
            totalTimeReset = 0;
            isCoutdown = false;
            btnFreeSpin.Interactable = !isTurning;
            objClockFreeSpin.SetActive(false);
        }

        ShowClock();
        _time = 0f;
    }

    private static void PayGold(int amount)
    {
        GameManager.Instance.Profile.AddGold(amount, GoldSource);
        SoundManager.Instance.PlaySoundReward();
    }

    private void SetupFreeRewards()
    {
        // Drawing a milestone also hands its item over if the spin count has reached it.
        foreach (var (view, milestone) in ListItemFreeSpin.Zip(Data.DataLuckyWheel.ListDataReceiveFrees))
            view.Init(milestone);

        var spins = Data.GetNumberWatchVideoSpin();
        // Five spins fill a quarter of the bar. Past 20 the bar stays full while the label goes on
        // counting.
        var progress = Maths.Clamp01((float)spins / SpinsOnBar);
        txtNumberWatchVideo.Format("{0}", spins);
        rectPointNumberWatchVideoSpin.AnchoredPosition = new(progress * imgBarProcessWatchVideo.Widget.ActualSize.X, MarkerHeight);
        imgBarProcessWatchVideo.FillAmount = progress;
    }

    /// <summary>
    /// Works out the wait from the stored time of the last free spin: two hours after it, 25,200 -
    /// 7,200 leaves 18,000 seconds.
    /// </summary>
    private void SetupTimeWaitFreeSpin()
    {
        if (Data.GetFreeSpin())
            return;

        // A stored time that cannot be read counts as a wait that is over, rather than failing the screen.
        var remaining = DateTime.TryParse(Data.GetTimeLoginSpinFreeWheel(), CultureInfo.InvariantCulture, out var lastSpin)
            ? FreeSpinWait - (Time.LocalNow - lastSpin).TotalSeconds
            : 0;
        if (remaining <= 0)
        {
            // With zero left, the next tick of OnFrame enables the free button, although the
            // stored flag is still false.
            totalTimeReset = 0;
            objClockFreeSpin.SetActive(false);
            txtFreeSpin.SceneObject.SetActive(true);
            btnVideoSpin.Interactable = !isTurning;
            return;
        }

        isCoutdown = true;
        totalTimeReset = remaining;
        ShowClock();
        objClockFreeSpin.SetActive(true);
        txtFreeSpin.SceneObject.SetActive(false);
    }

    private void ShowClock()
    {
        // 3,725 seconds, for example, gives 1 hour and 2 minutes.
        var wait = TimeSpan.FromSeconds(totalTimeReset);
        txtClockFreeSpin.Text = Helper.FormatTimeIgnorSecond(wait.Hours, wait.Minutes, isSpaceSpecial: true);
    }

    private void StartRotateWheel(bool isFree)
    {
        SoundManager.Instance.PlaySoundSpin();
        isTurning = true;
        btnFreeSpin.Interactable = btnVideoSpin.Interactable = false;
        // The prize is settled here, before the wheel moves; the turn only leads up to it.
        slotWheel = Data.DataLuckyWheel.GetIdLuckyWheel();
        // Slot 2 gives -6 * 45 - 1,800 = -2,070 degrees, which faces the same way as 90, or two
        // slots forward.
        var angleTarget = new Vector3(0f, 0f, -(NUMBER_PIECE_OF_WHEEL - slotWheel) * DegreesPerSlot - FullTurns);
        wheel.TweenLocalEulerAngles(angleTarget, TIME_ROTATE).Eased(Ease.InOutCubic).OnComplete(OnCompleteRotate);

        // Only a video spin uses up the daily allowance, which stops at zero. Both kinds count
        // towards the milestones below.
        if (!isFree)
            Data.SetNumberWatchDailyVideo(Math.Max(Data.GetNumberWatchDailyVideo() - 1, 0));
        Data.SetNumberWatchVideoSpin(Data.GetNumberWatchVideoSpin() + 1);
    }

    private void OnCompleteRotate()
    {
        // Cleared before Init, which reads it to decide whether the free button may be used.
        isTurning = false;
        btnVideoSpin.Interactable = true;
        var gift = Data.DataLuckyWheel.ListDataRewrds[slotWheel];
        // A gold slot without an item pays its amount, and an item already owned pays its
        // replacement coins. Only an item not yet owned is presented and unlocked.
        switch (gift.WheelItem)
        {
            case null when gift.Type == TypeGift.GOLD:
                PayGold(gift.Amount);
                break;
            case { IsOwned: true }:
                PayGold(gift.NumberCoinReplace);
                break;
            case { } item:
                item.Present();
                item.Unlock();
                break;
        }

        // Runs after the payment, so that an item just unlocked is redrawn as owned and a
        // milestone reached by this spin is handed over.
        Init();
    }
}
