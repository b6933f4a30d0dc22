namespace Tiptoe.Desktop.Rendering;

/// <summary>Copies on the graphics card, each freed once it has gone unused for a number of frames.</summary>
internal sealed class ResourceCache<TKey, TResource>(int idleFrames, Func<TKey, TResource> create) : IDisposable
    where TKey : class
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, int LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public int Count => entries.Count;

    public TResource Use(TKey key)
    {
        var resource = entries.TryGetValue(key, out var entry) ? entry.Resource : create(key);
        entries[key] = (resource, frame);
        return resource;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, (resource, lastUsed)) in entries)
        {
            if (frame - lastUsed > idleFrames && entries.Remove(key))
                resource.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (resource, _) in entries.Values)
            resource.Dispose();
        entries.Clear();
    }
}
