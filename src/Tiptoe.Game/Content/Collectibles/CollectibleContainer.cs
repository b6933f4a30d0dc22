namespace Tiptoe.Game.Content;

/// <summary>The pickup pool: one stack of switched-off pickups for each parameter value.</summary>
public sealed class CollectibleContainer
{
    private readonly Dictionary<CollectibleParameter, Stack<Collectible>> availableCollectible = [];

    public Collectible GetCollectible(CollectibleParameter parameter, bool isActive = true) => availableCollectible[parameter].Pop();

    public void ReturnCollectible(Collectible collectible) => availableCollectible[collectible.Parameters].Push(collectible);
}
