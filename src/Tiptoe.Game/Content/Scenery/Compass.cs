namespace Tiptoe.Game.Content;

/// <summary>The sides of a room as the play camera shows them: north (-z) is up and east (-x) is right.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}
