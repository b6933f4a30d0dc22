namespace Tiptoe.Game.Characters;

/// <summary>An index into the skin catalogue; only the first has a name.</summary>
public enum Skin
{
    Default,
}
