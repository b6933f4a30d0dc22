namespace Tiptoe.Game.Characters;

/// <summary>Fires when the character may kill and its weapon has someone, or something breakable, to hit.</summary>
public sealed class AttackTransition(CharacterBehaviour start, AIAttack end) : Transition(start, end)
{
    public override bool IsConditionFullfilled() =>
        Character.CanKill
        && Character.CharacterWeaponManager.Weapon is { } weapon
        && weapon.ShouldAIAttack() != AttackType.SHOULD_NOT_ATTACK;
}
