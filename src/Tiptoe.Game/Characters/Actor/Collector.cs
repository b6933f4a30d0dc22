using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Picks up what a character touches and keeps the effects, in one stack per distinct resource with the newest on top.</summary>
public sealed class Collector(Character character)
{
    private const float Reach = 1f;
    private const int MostPickupsConsidered = 10;

    private readonly OrderedDictionary<CollectibleResource, Stack<CollectibleResourceProcessor>> collectibles = [];
    private static readonly Collider[] collectibleColliders = new Collider[MostPickupsConsidered];
    private LayerMask? collectibleLayerMask;

    public Character Character => character;

    public static bool IsFullStack(CollectibleResource collectibleResource, Stack<CollectibleResourceProcessor> processors) =>
        collectibleResource.MaxStack > 0 && processors.Count >= collectibleResource.MaxStack;

    public bool IsFullStack(CollectibleResource collectibleResource) =>
        IsFullStack(collectibleResource, GetProcessors(collectibleResource));

    /// <summary>Takes the nearest pickup in reach. It is used up even if every grant of it is refused.</summary>
    public void Collect()
    {
        if (!GameManager.Instance.CurrentLevelManager.Exists())
            return;

        var pickup = FindNearestCollectible(character.Position + character.CharacterController.Center.Flat);
        if (pickup is not { IsAlive: true } || (pickup.Parameters.IsOnlyPlayer && !character.IsPlayer))
            return;

        foreach (var resource in pickup.Parameters.Resources)
            AddResource(resource);
        pickup.GetCollected(this);
    }

    public Collectible? FindNearestCollectible(Vector3 position)
    {
        collectibleLayerMask ??= Layers.Of(Layer.Collectibles);
        var radius = character.CharacterController.Radius + Reach;
        var count = PhysicsQuery.OverlapSphere(position, radius, collectibleColliders, collectibleLayerMask.Value);

        Collider? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in collectibleColliders.AsSpan(0, count))
        {
            var distance = Vector3.DistanceSquared(collider.Position, position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (collider, distance);
        }

        return nearest?.SceneObject.Get<Collectible>();
    }

    /// <summary>
    /// Answers whether the effect began. On a full stack it replaces the newest, unless that would outlast it; a newest that has
    /// run out is dropped unended, and this grant is refused.
    /// </summary>
    public bool AddResource(CollectibleResource collectible)
    {
        var processors = GetProcessors(collectible);
        if (IsFullStack(collectible, processors))
        {
            var newest = processors.Peek();
            if (newest.GetResource() is not { } granted)
            {
                processors.Pop();
                return false;
            }

            if (granted.TimeEffective < 0f || newest.TimeCollected + granted.TimeEffective > Time.Now + collectible.TimeEffective)
                return false;

            processors.Pop().Clear();
        }

        if (IsFullStack(collectible, processors))
            return false;

        processors.Push(CollectibleResourceProcessorFactory.GetProcessor(collectible, this));
        return true;
    }

    public Stack<CollectibleResourceProcessor> GetProcessors(CollectibleResource resource)
    {
        if (!collectibles.TryGetValue(resource, out var processors))
            collectibles.Add(resource, processors = new());
        return processors;
    }

    /// <summary>The live amount of a kind of effect. Reading it is what ends the expired ones.</summary>
    public float GetResource(CollectibleType type)
    {
        var total = 0f;

        // By index: ending one effect may grant another.
        for (var i = 0; i < collectibles.Count; i++)
        {
            var (resource, processors) = collectibles.GetAt(i);
            if (resource.CollectibleType != type)
                continue;

            while (processors.TryPeek(out var newest) && !newest.IsAvailable())
                processors.Pop().Clear();
            total += resource.Amount * processors.Count;
        }

        return total;
    }

    public bool RemoveResource(CollectibleResource collectibleResource)
    {
        if (!collectibles.TryGetValue(collectibleResource, out var processors))
            return false;

        EndAll(processors);
        return true;
    }

    public bool RemoveResource(CollectibleType collectibleType)
    {
        for (var i = 0; i < collectibles.Count; i++)
        {
            var (resource, processors) = collectibles.GetAt(i);
            if (resource.CollectibleType == collectibleType)
                EndAll(processors);
        }

        return true;
    }

    public void Reset()
    {
        for (var i = 0; i < collectibles.Count; i++)
            EndAll(collectibles.GetAt(i).Value);
        collectibles.Clear();
    }

    private static void EndAll(Stack<CollectibleResourceProcessor> processors)
    {
        while (processors.TryPop(out var processor))
            processor.Clear();
    }
}
