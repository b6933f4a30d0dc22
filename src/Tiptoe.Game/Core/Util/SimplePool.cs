using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>Reuses copies of templates, oldest first, so that frequent effects are not made and destroyed each time.</summary>
public static class SimplePool
{
    private const int DEFAULT_POOL_SIZE = 3;

    private static readonly Dictionary<SceneObject, Pool> Pools = [];

    private static SceneObject? Shelf => PrefabStorage.Instance.OrNull()?.SceneObject;

    public static void Init(SceneObject? prefab, int qty = DEFAULT_POOL_SIZE)
    {
        if (prefab != null && !Pools.ContainsKey(prefab))
            Pools[prefab] = new(prefab, qty);
    }

    /// <summary>Makes idle copies ahead of their first use.</summary>
    public static SceneObject[] Preload(SceneObject prefab, int qty = 1)
    {
        Init(prefab, qty);
        var copies = new SceneObject[qty];
        for (var i = 0; i < qty; i++)
            copies[i] = Spawn(prefab, isActive: false);
        Array.ForEach(copies, Despawn);
        return copies;
    }

    public static SceneObject Spawn(SceneObject prefab, Vector3 position, Quaternion rotation, bool isActive = true)
    {
        Init(prefab);
        var copy = Pools[prefab].Take(position, rotation);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.SetActive(isActive);
        return copy;
    }

    public static SceneObject Spawn(SceneObject prefab, bool isActive = true) => Spawn(prefab, Vector3.Zero, Quaternion.Identity, isActive);

    public static T Spawn<T>(T prefab, Vector3 position, Quaternion rotation, bool isActive = true) where T : Component =>
        Spawn(prefab.SceneObject, position, rotation, isActive).Require<T>();

    public static T Spawn<T>(T prefab, bool isActive = true) where T : Component => Spawn(prefab.SceneObject, isActive).Require<T>();

    /// <summary>Hands a copy back to its pool, or destroys an object that no pool made.</summary>
    public static void Despawn(SceneObject? copy)
    {
        if (!copy.Exists())
            return;

        if (copy.Get<PoolMember>() is not { MyPool: { } pool } member)
        {
            copy.Destroy();
            return;
        }

        pool.TakeBack(member);
        copy.SetActive(false);
        copy.SetParent(Shelf);
    }

    /// <summary>Destroys a template's idle copies and forgets its pool.</summary>
    public static void ClearAllPoolType(SceneObject? prefab)
    {
        if (prefab == null)
            return;

        if (Pools.Remove(prefab, out var pool))
            pool.DestroyIdle();
        else
            Log.Info("not ct,eturn");
    }

    public static int GetStackCount(SceneObject? prefab) => prefab != null && Pools.TryGetValue(prefab, out var pool) ? pool.StackCount : 0;

    /// <summary>Forgets every pool, leaving the idle copies where they are.</summary>
    public static void ClearPool() => Pools.Clear();

    private sealed class Pool(SceneObject prefab, int capacity)
    {
        private readonly Queue<PoolMember> inactive = new(capacity);

        public int StackCount => inactive.Count;

        public SceneObject Take(Vector3 position, Quaternion rotation)
        {
            while (inactive.TryDequeue(out var member))
            {
                member.IsIdle = false;
                if (member.Exists())
                    return member.SceneObject;
            }

            var copy = prefab.Instantiate(position, rotation, Shelf);
            copy.GetOrAdd<PoolMember>().MyPool = this;
            return copy;
        }

        // Tracked by a flag of its own rather than by the copy's active state, so that a copy that was made or put away inactive,
        // as preloaded copies are, still comes back into use; and a copy handed back twice is queued once.
        public void TakeBack(PoolMember member)
        {
            if (!member.IsIdle)
                inactive.Enqueue(member);
            member.IsIdle = true;
        }

        public void DestroyIdle()
        {
            while (inactive.TryDequeue(out var member))
                member.SceneObject.Destroy();
        }
    }

    private sealed class PoolMember : Component
    {
        public Pool? MyPool { get; set; }
        public bool IsIdle { get; set; }
    }
}
