// STAND-IN
namespace Tiptoe.Game.Ui;

/// <summary>
/// Sorts reward items by kind; RewardLuckyWheel singles out HAT.
/// </summary>
public enum TypeEquipment
{
    HAT,
    SKIN,
    PET,
    SKILL,
    COIN,
    TRAIL,
}
