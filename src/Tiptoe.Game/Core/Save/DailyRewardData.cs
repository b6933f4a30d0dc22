namespace Tiptoe.Game.Core;

/// <summary>The stored progress of the seven-day calendar. The order of the members is the stored order.</summary>
public sealed class DailyRewardData
{
    public const int DaysInCycle = 7;

    /// <summary>The day of the cycle, from 1, whose reward is claimed next.</summary>
    /// <remarks>A damaged save is read back within the cycle: the calendar has a cell for each day and none besides.</remarks>
    public int DayIndex { get; set => field = Math.Clamp(value, 1, DaysInCycle); } = 1;

    /// <summary>The Unix time from which the next reward may be claimed.</summary>
    public long NextDay { get; set; }

    /// <summary><see cref="NextDay"/> for whoever reads the file.</summary>
    public string? NextDayString { get; set; }
}
