namespace Tiptoe.Game.Characters;

/// <summary>Fires when the character's attack has ended.</summary>
public sealed class AttackOverTransition(AIAttack start, CharacterBehaviour end) : Transition(start, end)
{
    public override bool IsConditionFullfilled() => !Character.isAttacking;
}
