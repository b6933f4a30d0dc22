/*
 * Each opening counts one win: Show takes the current reward from RewardTrack, draws it, and
 * leaves the filling and hand-over to the base class's CountWin. A win that earns nothing may set
 * the rating flag instead.
 */
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Ui;

/// <summary>The older form of <see cref="RewardEndgameSection"/>, which counts the win as it opens.</summary>
public sealed class PopupShowRewards : RewardProgressScreen
{
    private const int DefaultRatingLevel = 1000;

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        if (!IsShow)
            return;

        // The reward must be drawn before CountWin, which copies the icon's sprite and size to its
        // background.
        var reward = RewardTrack.Current(dataRewards, marksLoop: false);
        reward.ShowAtOwnSizeOn(icon, txtCoin);
        if (!CountWin(reward))
            MarkRatingAskedOnceDue();
    }

    private static void MarkRatingAskedOnceDue()
    {
        var level = PlayerDataManager.Instance.GetDataLevel().DisplayLevel;
        var isDue = level >= VantorRemoteConfig.GetIntConfig("config_show_rate_game", DefaultRatingLevel);
        if (isDue && SettingsStore.Current.GetInt(PopupRateGame.RatedKey) == 0)
            SettingsStore.Current.SetInt(PopupRateGame.RatedKey, 1);
    }
}
