namespace Tiptoe.Game.Characters;

/// <summary>Fires when a callback says so; without one, never.</summary>
public sealed class ConditionalTransition(
    CharacterBehaviour start, CharacterBehaviour end, ConditionalTransition.CheckCondition? conditionMethod = null) : Transition(start, end)
{
    public delegate bool CheckCondition();

    public override bool IsConditionFullfilled() => conditionMethod?.Invoke() ?? false;
}
