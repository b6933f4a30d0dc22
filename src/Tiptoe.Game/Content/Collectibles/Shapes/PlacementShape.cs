using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Puts one pickup from the pool on each of the shape's points. A point off the navigation mesh gets none.</summary>
public abstract class PlacementShape : Component, ICollectibleSpawner
{
    [Authored] protected CollectibleParameter collectibleParameter = null!;
    private Collectible[] collectibles = [];

    private static CollectibleContainer Pool => GameManager.Instance.CollectiblePool;

    public Collectible[] GetCollectible()
    {
        if (collectibles.Length == 0)
            Spawn();
        return collectibles;
    }

    public void Spawn()
    {
        foreach (var placed in collectibles)
            Pool.ReturnCollectible(placed);
        collectibles = [.. Points().Select(Place)];
    }

    /// <summary>Where the pickups go, on the navigation mesh.</summary>
    protected abstract IEnumerable<Vector3> Points();

    protected virtual string NameOfPickup(int index) => $"{collectibleParameter} ({nameof(CollectibleParameter)}) {index}";

    /// <summary>The mesh points nearest to some world points.</summary>
    protected IEnumerable<Vector3> OnMesh(IEnumerable<Vector3> points, float maxDistance = float.PositiveInfinity)
    {
        foreach (var point in points)
        {
            if (NavMesh.Sample(point, maxDistance, out var nearest))
                yield return nearest;
            else
                OnMissed(point);
        }
    }

    /// <summary>A point with no mesh near it gets no pickup; the random shapes leave a breadcrumb.</summary>
    protected virtual void OnMissed(Vector3 point)
    {
    }

    private Collectible Place(Vector3 point, int index)
    {
        var pickup = Pool.GetCollectible(collectibleParameter, true);
        pickup.Position = point;
        pickup.SceneObject.Name = NameOfPickup(index);
        return pickup;
    }
}
