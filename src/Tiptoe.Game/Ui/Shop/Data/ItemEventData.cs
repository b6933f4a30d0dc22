namespace Tiptoe.Game.Ui;

/// <summary>One entry of the event shop.</summary>
public sealed class ItemEventData
{
    public int Id;
    public int goldPrice;

    /// <summary>How many rewarded videos unlock it.</summary>
    public int videoPrice;
    public EventUnlockType UnlockType;
}
