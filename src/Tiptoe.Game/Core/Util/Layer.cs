namespace Tiptoe.Game.Core;

/// <summary>The layers whose numbers the code relies on. "data/layers" must agree with them.</summary>
public enum Layer
{
    Default = 0,
    Player = 9,
    BrokenPieces = 10,
    BreakableObject = 11,
    FOV = 12,
}
