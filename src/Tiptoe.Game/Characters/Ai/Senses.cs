using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>What a bot can hear and see of the other characters.</summary>
internal sealed class Senses(Character owner)
{
    /// <summary>The cosine of the widest angle off straight ahead that is still in view.</summary>
    private const float EdgeOfView = 0.25f;

    /// <summary>The share of the hearing radius within which someone is noticed even from behind.</summary>
    private const float AllRoundShare = 0.4f;

    private readonly LayerMask wallsAndDoors = Layers.Of(Layer.Wall, Layer.Door);

    public static float Stealth(Character character) => character.Collector.GetResource(CollectibleType.ReduceDetectRange);

    /// <summary>The first living enemy, in the level's order, that passes a test.</summary>
    public Character? FindEnemy(Func<Character, bool> isNoticed)
    {
        if (LevelManager.Instance.OrNull() is not { } level)
            return null;

        foreach (var other in level.Characters)
        {
            if (other.Exists() && other != owner && !IsAlly(other) && other.IsAlive && isNoticed(other))
                return other;
        }

        return null;
    }

    public bool IsAlly(Character other) => LevelManager.Instance.RulesManager.IsAlly(other, owner);

    public float DistanceTo(Character other) => Vector3.Distance(owner.Position, other.Position);

    public bool Hears(Character other)
    {
        var (radius, stealth) = (owner.HearingRadius, Stealth(other));
        return Vector3.DistanceSquared(owner.Position, other.Position) <= radius * radius - stealth * stealth;
    }

    /// <summary>Whether a fight is near enough to draw the bot in. An attack on the bot itself always is.</summary>
    public bool NoticesFight(Character attacker, Character victim) =>
        victim == owner || DistanceTo(attacker) < GameManager.Instance.AIDetectToChaseRange;

    /// <summary>Behind a wall or door, or out of view and not close by.</summary>
    public bool IsObstructed(Character other) =>
        (IsOutOfView(other) && DistanceTo(other) > AllRoundShare * owner.HearingRadius) || IsBehindWall(other);

    public bool IsOutOfView(Character other) =>
        Vector3.Dot(owner.SceneObject.Forward, (other.Position - owner.Position).Normalized) < EdgeOfView;

    public bool IsBehindWall(Character other) => IsBehind(other, wallsAndDoors);

    public bool IsBehind(Character other, LayerMask cover) =>
        PhysicsQuery.Raycast(owner.Position + Vector3.Up, other.Position - owner.Position, out _, DistanceTo(other), cover);

    /// <summary>Lets the player know when it is the one that the bot has picked.</summary>
    public void AnnounceTarget(Character target)
    {
        if (target.IsPlayer)
            EventBroker.Instance.EmitPlayerBeingTargetEvent(owner);
    }
}
