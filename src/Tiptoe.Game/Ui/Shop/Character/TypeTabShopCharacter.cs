namespace Tiptoe.Game.Ui;

/// <summary>The character shop's tabs, in order.</summary>
public enum TypeTabShopCharacter
{
    HAT,
    SKIN,
    PET,
    SKILL,
}
