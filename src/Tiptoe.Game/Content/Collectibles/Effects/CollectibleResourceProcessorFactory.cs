/*
 * Chooses a processor class by the grant's kind and constructs it. The constructors start the
 * effects, so merely asking for a processor can credit gold or raise a shield. Kinds not listed,
 * such as Speed, get the base class.
 */
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>Makes the processor that gives a kind of grant its effect.</summary>
public static class CollectibleResourceProcessorFactory
{
    public static CollectibleResourceProcessor GetProcessor(CollectibleResource resource, Collector collector) =>
        resource.CollectibleType switch
        {
            CollectibleType.Gold or CollectibleType.Key or CollectibleType.Letter => new PlayerResourceProcessor(resource, collector),
            CollectibleType.Invisible => new InvisibleResourceProcessor(resource, collector),
            CollectibleType.Stealth => new StealthResourseProcessor(resource, collector),
            CollectibleType.Shield => new ShieldProcessor(resource, collector),
            _ => new CollectibleResourceProcessor(resource, collector),
        };
}
