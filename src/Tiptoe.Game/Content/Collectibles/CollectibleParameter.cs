/*
 * Describes a pickup as data: the grants it carries, its spawn timing and who it is meant for.
 * Equality and the hash are built from the same timing values and grants, so two separate assets
 * can act as one dictionary key. The fields are public and can be set, so changing one of those
 * after the asset has become a key would make its entry impossible to find.
 */
namespace Tiptoe.Game.Content;

/// <summary>What one kind of pickup grants and when it appears. Assets with equal values share a template and a pool.</summary>
public sealed class CollectibleParameter : DataAsset, IEquatable<CollectibleParameter>
{
    [Authored] public CollectibleResource[] containedResourses = [];
    [Authored] public float delayFirstSpawnTime;
    [Authored] public bool canRespawn;
    [Authored] public float respawnTime = 5f;
    [Authored] public bool isOnlyPlayer;

    public CollectibleResource[] Resources => containedResourses;
    public float DelayFirstSpawnTime => delayFirstSpawnTime;
    public bool CanRespawn => canRespawn;
    public float RespawnTime => respawnTime;
    public bool IsOnlyPlayer => isOnlyPlayer;
    public bool IsKeyCollectible => IsCollectibleType(CollectibleType.Key);

    public bool IsCollectibleType(CollectibleType type)
    {
        foreach (var resource in containedResourses)
        {
            if (resource.CollectibleType == type)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Assets whose grants differ only in duration are equal too, because a grant's own equality
    /// leaves its duration out.
    /// </summary>
    public bool Equals(CollectibleParameter? other) =>
        other != null
        && delayFirstSpawnTime.Equals(other.delayFirstSpawnTime)
        && canRespawn == other.canRespawn
        && respawnTime.Equals(other.respawnTime)
        && containedResourses.SequenceEqual(other.containedResourses);

    public override bool Equals(object? obj) => Equals(obj as CollectibleParameter);

    public override int GetHashCode()
    {
        var hash = HashCode.Combine(delayFirstSpawnTime, canRespawn, respawnTime);
        // Folding the grants in one by one makes the hash depend on their order, as SequenceEqual
        // does.
        foreach (var resource in containedResourses)
            hash = HashCode.Combine(hash, resource);
        return hash;
    }
}
