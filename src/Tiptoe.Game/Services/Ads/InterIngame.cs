/*
 * Runs on-screen countdowns that end in an ad or in the role-change popup. ShowInter and
 * ShowPopupChangeRole reveal the object and start a routine. Both routines pass through CountDown,
 * which drives the bar and caption frame by frame, then request their break and reset
 * LevelManager's ad timer. CancelShowInter stops them and hides the object, both at start and on
 * leaving play.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Services;

/// <summary>The countdown to a break in the middle of a level. It stays up until play is left.</summary>
public sealed class InterIngame : Component
{
    private const float AdBreakSeconds = 5f;
    private const float RoleChangeSeconds = 4f;

    [Authored] private Image progress = null!;
    [Authored] private Label text = null!;

    public static InterIngame Instance { get; internal set; } = null!;

    public void ShowInter() => Begin(CountDownToAd());

    public void ShowPopupChangeRole() => Begin(CountDownToRoleChange());

    public void CancelShowInter()
    {
        StopAllRoutines();
        SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        CancelShowInter();
        EventBroker.Instance.OnExitIngameState.Add(this, CancelShowInter);
    }

    // A countdown that runs goes on: each call starts one more, and each asks for its own break when it ends.
    private void Begin(IEnumerable<Wait> steps)
    {
        SceneObject.SetActive(true);
        StartRoutine(steps);
    }

    private IEnumerable<Wait> CountDownToAd()
    {
        const string caption = "AD BREAK IN {0}";
        foreach (var wait in CountDown(AdBreakSeconds, caption, caption, roundUpBy: 1))
            yield return wait;

        LevelManager.Instance.ResetTimeShowAd();
        // The joystick is reset only when the call answers true; otherwise the player's movement
        // input is left alone.
        if (GameManager.Instance.ShowInterAdsEndGame("show_in_game"))
            InputManager.ResetMoveJoystick();
    }

    private IEnumerable<Wait> CountDownToRoleChange()
    {
        foreach (var wait in CountDown(RoleChangeSeconds, "Ads in {0} seconds", "Breaktime in {0} seconds", roundUpBy: 0))
            yield return wait;

        GameManager.Instance.UiController.OpenPopupChangeRole();
        LevelManager.Instance.ResetTimeShowAd();
    }

    private IEnumerable<Wait> CountDown(float duration, string opening, string running, int roundUpBy)
    {
        progress.FillAmount = 0f;
        text.Format(opening, (int)duration);
        // Elapsed time is tested before each wait, so the last frame can carry it slightly past
        // the duration.
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
            progress.FillAmount = elapsed / duration;
            // The cast drops the fraction: after 1.5 seconds the ad countdown shows 4 (3.5 + 1),
            // the role countdown 2 (2.5 + 0).
            text.Format(running, (int)(duration - elapsed + roundUpBy));
        }
    }
}
