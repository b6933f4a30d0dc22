namespace Tiptoe.Game.Content;

/// <summary>A record of where pickups of one kind lie on a map.</summary>
public sealed record CollectibleMapProperties(CollectibleParameter CollectibleParameter, Vector3 Position)
{
    public int Amount { get; init; } = 1;
}
