namespace Tiptoe.Game.Ui;

/// <summary>An amount of one kind of gift, in a form that can be stored.</summary>
public sealed record DataElementGift(TypeGift Type, int Amount)
{
    public DataElementGift() : this(TypeGift.GOLD, 0)
    {
    }
}
