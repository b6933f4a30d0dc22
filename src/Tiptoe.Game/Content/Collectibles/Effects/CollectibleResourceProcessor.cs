using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>One grant held by a collector. This base has no effect of its own: it only counts in the collector's totals.</summary>
public class CollectibleResourceProcessor(CollectibleResource resource, Collector collector)
{
    public Collector Collector { get; } = collector;
    public CollectibleResource Resource { get; } = resource;
    public float TimeCollected { get; } = Time.Now;

    public virtual CollectibleResource? GetResource() => IsAvailable() ? Resource : null;

    public virtual bool IsAvailable() => Resource.TimeEffective < 0f || Time.Now - TimeCollected <= Resource.TimeEffective;

    /// <summary>Ends the grant's effect.</summary>
    public virtual void Clear()
    {
    }
}
