using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>The progress towards the track's reward, shown after every win.</summary>
public sealed class RewardEndgameSection : RewardProgressScreen
{
    [Authored] private Button BtnBack = null!;

    /// <summary>
    /// Holds the win screen while an earned reward waits for its popup. Leaving then would close this section
    /// and its hand-over with it, and the reward, whose count is already spent, would be lost.
    /// </summary>
    [Authored] private SceneObject inputBlocker = null!;

    [Authored] public SceneEvent OnNextPressed { get; } = new();

    public void Init()
    {
        var reward = RewardTrack.Current(dataRewards, marksLoop: true);
        reward.ShowLargeOn(icon, txtCoin);
        inputBlocker.SetActive(CountWin(reward));
        BtnBack.GrowIn(0.4f, after: 1f);
    }

    public void OnClickBtnNext()
    {
        OnBackPressed();
        OnNextPressed.Raise();
    }

    protected override void OnStart() => BtnBack.OnClick.Add(this, OnClickBtnNext);

    protected override void OnHandedOver() => Show(false);
}
