namespace Tiptoe.Game.Content;

/// <summary>A shape that lays pickups out on the navigation mesh.</summary>
public interface ICollectibleSpawner
{
    /// <summary>Gives back the pickups placed before and places new ones.</summary>
    void Spawn();

    /// <summary>The shape's pickups, which are placed on first use.</summary>
    Collectible[] GetCollectible();
}
