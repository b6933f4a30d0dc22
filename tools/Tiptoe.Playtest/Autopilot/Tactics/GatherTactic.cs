using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Picks up keys, cards, captives, letters and quest items.</summary>
internal sealed class GatherTactic : ITactic
{
    /// <summary>A little less than the smallest character's, to the edge of a pickup.</summary>
    private const float ArmsReach = 1.3f;

    public static Errand ErrandAt(Collectible pickup) => new(pickup.SceneObject, StanceFor(pickup.SceneObject));

    public static Stance StanceFor(SceneObject pickup) => new(ArmsReach + (pickup.Get<SphereCollider>()?.Radius ?? 0f));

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
