namespace Tiptoe.Game.Characters;

/// <summary>Fires while the character and the player can see each other.</summary>
public sealed class NotSeenOverTransition(CharacterBehaviour start, CharacterBehaviour end) : NotSeenTransition(start, end)
{
    public override bool IsConditionFullfilled() => !base.IsConditionFullfilled();
}
