namespace Tiptoe.Game.Content;

/// <summary>The kinds of side quest, by which a level says what belongs to which.</summary>
public enum QuestKind
{
    None,
    Computer,
    Safe,
    Plants,
    Daddy,
    Kill,
    Terrorists,
    Card,
    Key,
    Rescue,
    Crib,
    Letters,
    Collect,
}
