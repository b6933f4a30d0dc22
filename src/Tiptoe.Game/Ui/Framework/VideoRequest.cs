using Tiptoe.Game.Services;

namespace Tiptoe.Game.Ui;

/// <summary>The two ways in which a screen asks for a rewarded video and tells the player if there is none.</summary>
public static class VideoRequest
{
    private const float OverlayTimeout = 15f;
    private const float Patience = 2f;
    private const float RetryInterval = 0.5f;

    /// <summary>Asks once.</summary>
    public static RewardAdStatus Direct(string placement, Action onReward) => Direct(placement, _ => onReward());

    /// <inheritdoc cref="Direct(string, Action)"/>
    /// <param name="onReward">Given the amount that the ad reports.</param>
    public static RewardAdStatus Direct(string placement, Action<int> onReward)
    {
        var status = AdManager.Instance.ShowAdsReward(onReward, placement, true);
        TellIfFailed(status);
        return status;
    }

    /// <summary>Asks every half second for two seconds, behind the wait overlay, for as long as the control stays active.</summary>
    public static void Retried(Component control, string placement, Action onReward) =>
        Retried(control, placement, _ => onReward());

    /// <inheritdoc cref="Retried(Component, string, Action)"/>
    /// <param name="onReward">Given the amount that the ad reports.</param>
    public static void Retried(Component control, string placement, Action<int> onReward)
    {
        WaitingCanvas.Instance.Show("", null, OverlayTimeout);
        control.StartRoutine(KeepAsking(placement, onReward));
    }

    private static IEnumerable<Wait> KeepAsking(string placement, Action<int> onReward)
    {
        var status = RewardAdStatus.NoVideoNoInterstitialReward;
        for (float elapsed = 0f, sinceLastTry = float.PositiveInfinity; elapsed < Patience;)
        {
            elapsed += Time.Delta;
            sinceLastTry += Time.Delta;
            if (sinceLastTry > RetryInterval)
            {
                sinceLastTry = 0f;
                status = AdManager.Instance.ShowAdsReward(onReward, placement, false);
                if (status != RewardAdStatus.NoVideoNoInterstitialReward)
                    break;
            }

            yield return Wait.NextFrame;
        }

        WaitingCanvas.Instance.Hide();
        TellIfFailed(status);
        LogIfFailed(status);
    }

    private static void TellIfFailed(RewardAdStatus status)
    {
        if (status is RewardAdStatus.NoInternet or RewardAdStatus.NoVideoNoInterstitialReward)
            PopupDialogCanvas.Instance.Show(status == RewardAdStatus.NoInternet ? "No Internet!" : "No Video!");
    }

    private static void LogIfFailed(RewardAdStatus status)
    {
        string[] events = status switch
        {
            RewardAdStatus.NoInternet => [Analytics.Monetize_reward_no_internet, Analytics.Monetize_interstitial_no_internet],
            RewardAdStatus.NoVideoNoInterstitialReward =>
                [Analytics.Monetize_no_reward, Analytics.Monetize_no_reward_no_interstitial],
            _ => [],
        };
        foreach (var name in events)
            Analytics.LogEventByName(name);
    }
}
