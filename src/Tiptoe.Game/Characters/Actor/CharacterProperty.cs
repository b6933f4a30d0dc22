namespace Tiptoe.Game.Characters;

/// <summary>How many characters of one role a level lists.</summary>
public sealed class CharacterProperty()
{
    public CharacterProperty(Role role) : this() => Role = role;

    public Role Role { get; init; }
    public int Amount { get; init; }
}
