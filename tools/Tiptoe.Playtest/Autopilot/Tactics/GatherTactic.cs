/*
 * Turns the living collectibles that the quest's profile asks for into errands, each with a stance
 * from which the pickup can be touched. No quest, or one that gathers nothing, gives no errands.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>Picks up keys, cards, captives, letters and quest items.</summary>
internal sealed class GatherTactic : ITactic
{
    /// <summary>The smallest character's, from its feet to the edge of a pickup.</summary>
    private const float ArmsReach = 1.6f;

    public static Errand ErrandAt(Collectible pickup) => new(pickup.SceneObject, StanceFor(pickup.SceneObject));

    public static Stance StanceFor(SceneObject pickup)
    {
        var ball = pickup.Require<SphereCollider>();
        // Reach plus radius is the slanted side of a right triangle and the ball's height the
        // upright one, leaving the distance along the floor. With radius 0.5 and height 1, that is
        // the root of 4.41 - 1, about 1.85.
        return new TouchStance(MathF.Sqrt(MathF.Pow(ArmsReach + ball.Radius, 2f) - MathF.Pow(ball.Center.Y, 2f)));
    }

    private static CollectibleType? ItemOf(SideQuest? quest) =>
        Pursuits.ProfileOf(quest) is { Pursuit: QuestPursuit.Gather } profile ? profile.Gathers : null;

    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest) => ItemOf(quest) is not { } item
        ? []
        : level.SceneObject.Scene!.FindAll<Collectible>().Union(level.Collectibles)
            .Where(pickup => pickup.IsAlive && pickup.Parameters.IsCollectibleType(item))
            .Select(ErrandAt);
}
