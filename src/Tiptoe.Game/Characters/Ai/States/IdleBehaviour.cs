namespace Tiptoe.Game.Characters;

/// <summary>Stands still and picks up whatever is in reach.</summary>
public sealed class IdleBehaviour(Character character) : BaseState(character)
{
    public override void Update() => Collect();
}
