namespace Tiptoe.Game.Characters;

public abstract class BaseState(Character character) : CharacterBehaviour(character)
{
    public SceneEvent<Character> OnStandingStill { get; } = new();
    public SceneEvent<Character> OnMoving { get; } = new();
}
