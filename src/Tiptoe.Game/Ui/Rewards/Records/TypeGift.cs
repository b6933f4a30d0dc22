namespace Tiptoe.Game.Ui;

/// <summary>What a slot of the wheel or a day of the calendar gives.</summary>
public enum TypeGift
{
    GOLD,
    MINI_CEW,
    X5_GOLD,
    REMOVE_ADS,
    HAT,
    SKIN,
    PET,
    TRAIL,
}
