namespace Tiptoe.Desktop.Rendering;

/// <summary>
/// Copies on the graphics card, each freed once it has gone unused for a number of seconds of play. Counted in seconds rather
/// than in frames, what a level used is let go as soon after the level as at any frame rate, even when frames are drawn far
/// apart.
/// </summary>
internal sealed class ResourceCache<TKey, TResource>(double idleSeconds, Func<TKey, TResource> create) : IDisposable
    where TKey : class
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, double LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private double now;

    public int Count => entries.Count;

    public TResource Use(TKey key)
    {
        var resource = entries.TryGetValue(key, out var entry) ? entry.Resource : create(key);
        entries[key] = (resource, now);
        return resource;
    }

    /// <param name="elapsedSeconds">The time of play since the last frame.</param>
    public void EndFrame(double elapsedSeconds)
    {
        now += elapsedSeconds;
        foreach (var (key, (resource, lastUsed)) in entries)
        {
            if (now - lastUsed > idleSeconds && entries.Remove(key))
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
