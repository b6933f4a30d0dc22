namespace Tiptoe.Game.Ui;

/// <summary>The gift of a wheel slot or a calendar day.</summary>
public sealed class DataRewardLuckyWheel
{
    public TypeGift Type;
    public int IdType;

    /// <summary>The gold of a gold slot of the wheel.</summary>
    public int Amount;

    /// <summary>The gold paid instead of an owned item; on a calendar day, the day's gold.</summary>
    public int NumberCoinReplace;

    /// <summary>The item, if this gift is one that the wheel hands over.</summary>
    public RewardEndGame? WheelItem => Type is TypeGift.HAT or TypeGift.SKIN or TypeGift.PET ? ToItem() : null;

    /// <summary>The item, if this gift is one that the calendar hands over.</summary>
    public RewardEndGame? CalendarItem => Type is TypeGift.SKIN or TypeGift.TRAIL ? ToItem() : null;

    private RewardEndGame ToItem() => new()
    {
        Id = IdType,
        Type = Type switch
        {
            TypeGift.HAT => TypeEquipment.HAT,
            TypeGift.SKIN => TypeEquipment.SKIN,
            TypeGift.PET => TypeEquipment.PET,
            _ => TypeEquipment.TRAIL,
        },
    };
}
