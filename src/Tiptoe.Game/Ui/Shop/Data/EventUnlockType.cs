namespace Tiptoe.Game.Ui;

public enum EventUnlockType
{
    COIN,
    VIDEO,
}
