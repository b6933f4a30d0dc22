using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>Makes the processor that gives a kind of grant its effect.</summary>
public static class CollectibleResourceProcessorFactory
{
    public static CollectibleResourceProcessor GetProcessor(CollectibleResource resource, Collector collector) => new(resource, collector);
}
