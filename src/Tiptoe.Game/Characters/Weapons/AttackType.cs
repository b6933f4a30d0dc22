namespace Tiptoe.Game.Characters;

/// <summary>A weapon's advice to a computer-controlled holder.</summary>
public enum AttackType
{
    SHOULD_NOT_ATTACK,
    ATTACK_CHARACTER,
    BREAK_OBJECT,
}
