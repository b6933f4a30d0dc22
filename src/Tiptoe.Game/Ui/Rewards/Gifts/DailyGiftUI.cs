using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>The gift box in the lobby: it pulses while a gift is ready and counts down otherwise.</summary>
public sealed class DailyGiftUI : Component
{
    private const int LeastGold = 200;
    private const int MostGold = 499;
    private const int Minute = 60;
    private const int Hour = 3600;

    [Authored] private Button btnReward = null!;
    [Authored] private Label timer = null!;
    [Authored] private SceneObject glow = null!;
    [Authored] private Sway scaleAnim = null!;

    private DailyGift dailyGift = null!;

    public void UpdateTime()
    {
        var seconds = dailyGift.TimeToNextOpen();
        if (seconds >= Hour)
            timer.Format("{0}h {1}m", seconds / Hour, seconds % Hour / Minute);
        else if (seconds >= Minute)
            timer.Format("{0}m {1}s", seconds / Minute, seconds % Minute);
        else
            timer.Format("{0}s", seconds);
    }

    public void OnClickBtnReward()
    {
        dailyGift.Open();
        new RewardEndGame { Type = TypeEquipment.COIN, NumberCoinReplace = Rng.Range(LeastGold, MostGold + 1) }.Present();
    }

    protected override void OnStart()
    {
        dailyGift = DailyGift.Instance;
        btnReward.OnClick.Add(this, OnClickBtnReward);
    }

    protected override void OnFrame()
    {
        var isReady = dailyGift.IsAvailable();
        scaleAnim.Enabled = isReady;
        if (isReady)
        {
            // The glow is switched on only as the control turns ready; until then it keeps the state that it has.
            if (!btnReward.Interactable)
            {
                btnReward.Interactable = true;
                glow.SetActive(true);
            }

            timer.Text = "Free!";
            return;
        }

        UpdateTime();
        btnReward.Interactable = false;
        glow.SetActive(false);
        scaleAnim.SceneObject.LocalScale = Vector3.One;
    }
}
