using System.Text.Json.Serialization;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The gift box's stored record, in stored order: three gifts in quick succession, then a day's pause.</summary>
public sealed class DailyGift
{
    private const string Key = "DailyGift";
    private const int GiftsPerCycle = 3;
    private const int LongestWait = 1_000_000_000;
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);
    private static readonly SerializeDateTime Never = new(0, 0, 0, 0, 0, 0);

    /// <summary>The stored record, read anew each time.</summary>
    public static DailyGift Instance => StoredRecord.Read<DailyGift>(Key) ?? new();

    [JsonPropertyName("firstOpen")] public SerializeDateTime FirstOpen { get; set => field = value ?? Never; } = Never;
    [JsonPropertyName("secondOpen")] public SerializeDateTime SecondOpen { get; set => field = value ?? Never; } = Never;
    [JsonPropertyName("thirdOpen")] public SerializeDateTime ThirdOpen { get; set => field = value ?? Never; } = Never;

    /// <summary>The gifts opened in this cycle.</summary>
    public int OpenTime { get; set => field = Math.Max(value, 0); }

    /// <summary>When the last gift was opened, and how long after it the next is ready.</summary>
    private (SerializeDateTime Opened, TimeSpan Wait) Last => OpenTime switch
    {
        1 => (FirstOpen, TimeSpan.FromSeconds(300)),
        2 => (SecondOpen, TimeSpan.FromSeconds(600)),
        _ => (ThirdOpen, Day),
    };

    /// <summary>Whether a gift is ready. A cycle that has run out starts again here.</summary>
    public bool IsAvailable()
    {
        if (OpenTime > 0 && Since(OpenTime == 1 ? FirstOpen : SecondOpen) >= Day)
            OpenTime = 0;
        return OpenTime == 0 || Since(Last.Opened) >= Last.Wait;
    }

    /// <summary>Whole seconds.</summary>
    public int TimeToNextOpen() =>
        OpenTime == 0 ? 0 : (int)Math.Clamp(Last.Wait.TotalSeconds - Math.Truncate(Since(Last.Opened).TotalSeconds), 0, LongestWait);

    public void Open()
    {
        var now = new SerializeDateTime(Time.LocalNow);
        switch (OpenTime)
        {
            case 0: FirstOpen = now; break;
            case 1: SecondOpen = now; break;
            case 2: ThirdOpen = now; break;
        }

        OpenTime = OpenTime < GiftsPerCycle ? OpenTime + 1 : 1;
        Save();
    }

    public void Save() => StoredRecord.Write(Key, this);

    private static TimeSpan Since(SerializeDateTime stamp) => Time.LocalNow - stamp.ToDatetime();
}
