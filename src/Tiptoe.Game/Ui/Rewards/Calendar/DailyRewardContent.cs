/*
 * Refuses to load unless there is one gift for each day of the cycle, as day n is read from entry
 * n - 1.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The gifts of the seven-day calendar, day 1 first.</summary>
public sealed class DailyRewardContent : DataAsset
{
    public List<DataRewardLuckyWheel> ListDataRewrds = [];

    protected override void OnLoaded()
    {
        if (ListDataRewrds.Count != DailyRewardData.DaysInCycle)
            throw new InvalidDataException($"the calendar has exactly {DailyRewardData.DaysInCycle} days");
    }
}
