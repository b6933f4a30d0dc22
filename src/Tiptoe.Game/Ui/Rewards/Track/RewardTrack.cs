using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The stored place on the track of rewards that wins move along.</summary>
internal static class RewardTrack
{
    private const string LoopedKey = "LoopReward";
    private const int WinsPerRewardOnceLooped = 10;

    private static PlayerDataManager Data => PlayerDataManager.Instance;

    /// <summary>The reward being earned. Past its end the track starts again, and once it has, each reward asks more wins.</summary>
    /// <param name="track">The rewards.</param>
    /// <param name="marksLoop">Whether running past the end is remembered, so that the slower pace holds from then on.</param>
    public static RewardEndGame Current(DataRewardEndGame track, bool marksLoop)
    {
        if (Data.GetCurrentIndexRewardEndGame() >= track.Datas.Count)
        {
            Data.SetCurrentIndexRewardEndGame(0);
            if (marksLoop)
                SettingsStore.Current.SetInt(LoopedKey, 1);
        }

        var reward = track.Datas[Data.GetCurrentIndexRewardEndGame()];
        if (SettingsStore.Current.GetInt(LoopedKey) == 1)
            reward.NumberWin = WinsPerRewardOnceLooped;
        return reward;
    }

    /// <summary>
    /// Counts a win towards a reward and answers the share earned. From 1 the count starts again. A count that the chest
    /// room carried over to a reward of fewer wins shows as more than a whole.
    /// </summary>
    public static float CountWin(RewardEndGame reward)
    {
        var wins = Data.GetProcessReceiveRewardEndGame() + 1;
        Data.SetProcessReceiveRewardEndGame(wins);
        if (wins >= reward.NumberWin)
            Data.SetProcessReceiveRewardEndGame(0);
        return (float)wins / reward.NumberWin;
    }

    public static void MoveOn() => Data.SetCurrentIndexRewardEndGame(Data.GetCurrentIndexRewardEndGame() + 1);
}
