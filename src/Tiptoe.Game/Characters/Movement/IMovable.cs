namespace Tiptoe.Game.Characters;

/// <summary>Something that moves a character a step at a time and says whether it is under way.</summary>
public interface IMovable
{
    SceneEvent<Character> OnStandingStill { get; }
    SceneEvent<Character> OnMoving { get; }

    void Move();
}
