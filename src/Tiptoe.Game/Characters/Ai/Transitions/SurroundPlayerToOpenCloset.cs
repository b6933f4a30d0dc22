namespace Tiptoe.Game.Characters;

/// <summary>Having closed in, starts searching if the player is nowhere to be seen. It looks on even frames.</summary>
public sealed class SurroundPlayerToOpenCloset(MoveToPlayerBehaviour approach, CharacterBehaviour end) : Transition(approach, end)
{
    private readonly Senses senses = new(approach.Character);

    public override bool IsConditionFullfilled() =>
        int.IsEvenInteger(Time.FrameCount) && approach.CloseTrigger && senses.IsObstructed(approach.Player);
}
