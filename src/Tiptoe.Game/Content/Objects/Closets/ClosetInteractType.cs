namespace Tiptoe.Game.Content;

/// <summary>A request that waits for a closet's door to stand still.</summary>
public enum ClosetInteractType
{
    Close,
    Open,
}
