namespace Tiptoe.Game.Content;

/// <summary>Fighters arrive by the entry and leave by the exit; everyone else goes the other way.</summary>
public enum ElevatorType
{
    ENTRY,
    EXIT,
}
