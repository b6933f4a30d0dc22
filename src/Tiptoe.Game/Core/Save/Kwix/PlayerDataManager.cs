using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core.Kwix;

/// <summary>Keeps the record of the seven-day calendar, whose days turn at midnight UTC.</summary>
public sealed class PlayerDataManager : Component
{
    private const string Key = "DATA_DAILY_REWARD";

    [Authored] public DailyRewardContent DailyRewardContent = null!;

    public static PlayerDataManager Instance { get; internal set; } = null!;

    /// <summary>A hook that the calendar itself never calls: its gold goes through <see cref="Profile.AddGold"/>.</summary>
    public Action? OnChangeGold { get; set; }

    public DailyRewardData GetDailyRewardData()
    {
        if (StoredRecord.Read<DailyRewardData>(Key) is { } stored)
            return stored;

        var fresh = new DailyRewardData();
        SaveDailyRewardData(fresh);
        return fresh;
    }

    /// <summary>Whether today's reward has been taken.</summary>
    public bool IsReceivedDailyReward() => BrolmHelper.ToUnixTimestampNormal(Time.UtcNow.UtcDateTime) < GetDailyRewardData().NextDay;

    public void SetReceiveDailyReward()
    {
        var record = GetDailyRewardData();
        record.DayIndex = record.DayIndex % DailyRewardData.DaysInCycle + 1;
        record.NextDay = BrolmHelper.ToUnixTimestampNormal(Time.UtcNow.UtcDateTime.Date.AddDays(1));
        SaveDailyRewardData(record);
    }

    public void SaveDailyRewardData(DailyRewardData record)
    {
        record.NextDayString = BrolmHelper.ParseUnixTimestampNormal(record.NextDay).ToString("G");
        StoredRecord.Write(Key, record);
    }

    protected override void OnCreate() => Instance = this;
}
