namespace Tiptoe.Game.Ui;

/// <summary>Where a day of the calendar stands.</summary>
public enum DayState
{
    Claimed = 1,
    Today,
    Ahead,
}
