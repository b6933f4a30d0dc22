namespace Tiptoe.Game.Characters;

/// <summary>A place where a level can put a character.</summary>
public sealed class CharacterPosition()
{
    public CharacterPosition(Vector3 position) : this() => Position = position;

    public Vector3 Position { get; init; }
}
