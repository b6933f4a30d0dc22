namespace Tiptoe.Game.Characters;

/// <summary>A way from one behaviour to another. It is polled while its start is active, and decides for itself when to fire.</summary>
public class Transition(CharacterBehaviour start, CharacterBehaviour end)
{
    public CharacterBehaviour Start { get; } = start;
    public CharacterBehaviour End { get; } = end;

    protected Character Character => Start.Character;

    public virtual bool IsConditionFullfilled() => false;
}
