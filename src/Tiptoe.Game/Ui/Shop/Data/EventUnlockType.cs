namespace Tiptoe.Game.Ui;

/// <summary>The one way in which the event shop offers an item.</summary>
public enum EventUnlockType
{
    COIN,
    VIDEO,
}
