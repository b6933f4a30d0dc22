namespace Tiptoe.Game.Core;

/// <summary>The outcome of a level.</summary>
public enum LevelResult
{
    NotDecided,
    Win,
    Lose,
}
