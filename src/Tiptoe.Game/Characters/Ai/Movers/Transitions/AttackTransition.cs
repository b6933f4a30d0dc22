namespace Tiptoe.Game.Characters;

/// <summary>Fires when the character may kill and its weapon has someone, or something breakable, to hit.</summary>
public sealed class AttackTransition(CharacterBehaviour start, AIAttack end) : Transition(start, end)
{
    public override bool IsConditionFullfilled() =>
        Character.CanKill && Character.CharacterWeaponManager.weapon is { } weapon && weapon.ShouldAIAttack() != AIAttackDecision.SHOULD_NOT_ATTACK;
}
