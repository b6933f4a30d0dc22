namespace Tiptoe.Game.Core;

/// <summary>The kind of the current level. It is stored as its number.</summary>
public enum LevelType
{
    Bonus,
    Tutorial,
    NormalLevel,
}
