using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Credits the gold that the player picks up. Keys, letters and the gold of bots only count in the collector.</summary>
public sealed class PlayerResourceProcessor : CollectibleResourceProcessor
{
    public PlayerResourceProcessor(CollectibleResource resource, Collector collector) : base(resource, collector)
    {
        if (collector.Character.IsPlayer && resource.CollectibleType == CollectibleType.Gold)
            GameManager.Instance.Profile.AddGold(Maths.RoundToInt(resource.Amount), "Collectible");
    }
}
