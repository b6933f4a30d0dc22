namespace Tiptoe.Game.Ui;

/// <summary>The kinds of item. The names are part of stored keys: never change one.</summary>
public enum TypeEquipment
{
    HAT,
    SKIN,
    PET,
    SKILL,
    COIN,
    TRAIL,
}
