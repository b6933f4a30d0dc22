namespace Tiptoe.Game.Content;

/// <summary>Gathers the pickups of all the placement shapes below it.</summary>
public sealed class CollectibleSpawnerManager : Component
{
    private List<ICollectibleSpawner> collectibleSpawners = [];

    public List<Collectible> GetCollectibles() => [.. collectibleSpawners.SelectMany(shape => shape.GetCollectible())];

    protected override void OnCreate() => collectibleSpawners = SceneObject.GetAllInChildren<ICollectibleSpawner>();
}
