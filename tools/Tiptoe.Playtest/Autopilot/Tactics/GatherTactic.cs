using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Picks up keys, cards, captives, letters and quest items.</summary>
internal sealed class GatherTactic : ITactic
{
    public const float PickupReach = 1.9f;

    public static Errand ErrandAt(Collectible pickup) => new(pickup.SceneObject, new(PickupReach));

    private static CollectibleType? ItemOf(QuestKind? quest) => quest switch
    {
        QuestKind.Key or QuestKind.Card or QuestKind.Rescue => CollectibleType.Key,
        QuestKind.Letters => CollectibleType.Letter,
        QuestKind.Collect => CollectibleType.CollectQuest,
        _ => null,
    };

    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest) => ItemOf(quest?.Kind) is not { } item
        ? []
        : level.SceneObject.Scene!.FindAll<Collectible>().Union(level.Collectibles)
            .Where(pickup => pickup.IsAlive && pickup.Parameters.IsCollectibleType(item))
            .Select(ErrandAt);
}
