using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>The clock and bar of a timed quest. It runs only while its panel is on, so pauses and the end of a level stop it.</summary>
public sealed class QuestCountdown : Component
{
    private const float HurryTime = 30f;
    private const float BlendTime = 3f;
    private const float ExtraTime = 60f;

    [Authored] private Label countdownTxt = null!;
    [Authored] private Image countdownImage = null!;
    [Authored] private Color calmColor = Color.Green;
    [Authored] private Color urgentColor = Color.Red;
    [Authored] private bool tintsText;
    private float urgentAt;
    private bool callsHurry;
    private bool printsEveryThirdFrame;

    public bool IsCountDown { get; private set; }
    public bool IsHurry { get; private set; }
    public float TimeLeft { get; private set; }
    public float MaxTime { get; private set; }
    public SceneEvent OnTimeUp { get; } = new();

    /// <summary>Counts down, and calls "Hurry up!!!" when half a minute is left.</summary>
    public void StartWithWarning(float seconds)
    {
        Start(seconds, HurryTime);
        callsHurry = true;
    }

    /// <summary>
    /// Counts down; the bar has turned red when <paramref name="urgentFrom"/> seconds are left.
    /// The clock reads at once and the bar starts empty, for the first frame to fill it.
    /// </summary>
    public void Start(float seconds, float urgentFrom)
    {
        Begin(seconds, urgentFrom);
        countdownImage.FillAmount = 0f;
        PrintTime();
    }

    /// <summary>Counts down behind a full bar; the clock reads on every third frame only, the first of them included.</summary>
    public void StartOnFullBar(float seconds, float urgentFrom)
    {
        Begin(seconds, urgentFrom);
        countdownImage.FillAmount = 1f;
        printsEveryThirdFrame = true;
    }

    /// <summary>Stops the clock with a full, calm bar.</summary>
    public void Finish()
    {
        IsCountDown = false;
        countdownImage.FillAmount = 1f;
        countdownImage.Color = calmColor;
    }

    public void HideClock() => countdownTxt.SceneObject.SetActive(false);

    public void ExtendCountdownTime() => TimeLeft = MathF.Min(MaxTime, TimeLeft + ExtraTime);

    public void Refill() => TimeLeft = MaxTime;

    /// <summary>Rounds the time left up to half or all of the full time.</summary>
    public void TopUp() => TimeLeft = TimeLeft <= MaxTime / 2f ? MaxTime / 2f : MaxTime;

    protected override void OnFrame()
    {
        if (!IsCountDown)
            return;

        TimeLeft -= Time.Delta;
        Print();
        if (callsHurry && !IsHurry && TimeLeft <= urgentAt)
            CallHurry();
        if (TimeLeft >= 0f)
            return;

        GameManager.Instance.UiController.StopAdlib();
        OnTimeUp.Raise();
    }

    private void Begin(float seconds, float urgentFrom)
    {
        (TimeLeft, MaxTime, urgentAt, IsCountDown) = (seconds, seconds, urgentFrom, true);
        SceneObject.SetActive(true);
    }

    private void Print()
    {
        if (!printsEveryThirdFrame || Time.FrameCount % 3 == 0)
            PrintTime();
        countdownImage.FillAmount = Maths.InverseLerp(0f, MaxTime, TimeLeft);
        countdownImage.Color = Color.Lerp(urgentColor, calmColor, (TimeLeft - urgentAt) / BlendTime);
        if (tintsText)
            countdownTxt.Color = countdownImage.Color;
    }

    private void PrintTime()
    {
        var seconds = Math.Max((int)TimeLeft, 0);
        countdownTxt.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    private void CallHurry()
    {
        IsHurry = true;
        GameManager.Instance.UiController.HoldWarningAdlib("Hurry up!!!");
    }
}
