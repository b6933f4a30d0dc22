using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// Turns the shoulder view the last few degrees onto a target in the player's lane. A gun aims along a camera that nothing else turns,
/// and keys move the player too coarsely to hold one thin ray on a walking figure.
/// </summary>
public sealed class AimLean : Component
{
    /// <summary>The band of a target's height that the aim is kept within.</summary>
    private const float LowestShare = 0.5f;

    private const float HighestShare = 0.8f;

    private readonly Collider[] nearby = new Collider[32];

    [Authored] private LayerMask targetLayers;

    /// <summary>How far to either side of the crosshair, and how far ahead of the player, a target draws the aim.</summary>
    [Authored] private float laneHalfWidth = 2f;

    [Authored] private float laneLength = 13f;
    [Authored] private float catchTime = 0.05f;
    [Authored] private float releaseTime = 0.3f;

    private Vector3 lean;
    private Vector3 velocity;

    public float LaneHalfWidth => laneHalfWidth;
    public float LaneLength => laneLength;

    /// <summary>Advances the lean by a frame, and answers which way to look from a point instead of straight along the aim.</summary>
    public Vector3 Steer(Character player, Vector3 from, Vector3 aim)
    {
        var wanted = FindTarget(player, from, aim);
        lean = Vector3.SmoothDamp(lean, (wanted ?? aim) - aim, ref velocity, wanted == null ? releaseTime : catchTime, Time.Delta);
        return (aim + lean).Normalized;
    }

    private static bool IsWorthShooting(Collider target, Character player) => target.SceneObject.Get<Character>() is { } other
        ? other != player && other is { IsAlive: true, CanDie: true } && !LevelManager.Instance.RulesManager.IsAlly(other, player)
        : target.SceneObject.Tag == Tags.Breakable;

    private static Vector3 DirectionTo(Bounds target, Vector3 from, Vector3 aim)
    {
        var passingHeight = from.Y + aim.Y * (target.Center.Z - from.Z) / aim.Z;
        var share = Math.Clamp(Maths.InverseLerp(target.Min.Y, target.Max.Y, passingHeight), LowestShare, HighestShare);
        return (target.Center with { Y = Maths.Lerp(target.Min.Y, target.Max.Y, share) } - from).Normalized;
    }

    /// <summary>The direction of the nearest target in the lane that a shot would reach.</summary>
    private Vector3? FindTarget(Character player, Vector3 from, Vector3 aim)
    {
        if (player.DataRole is not GunData gun)
            return null;

        var (nearest, best) = (laneLength, default(Vector3?));
        var middle = player.Position + Vector3.Back * laneLength / 2f;
        foreach (var target in nearby.AsSpan(0, PhysicsQuery.OverlapSphere(middle, laneLength, nearby, targetLayers, hitTriggers: false)))
        {
            var bounds = target.Bounds;
            var ahead = player.Position.Z - bounds.Center.Z;
            if (ahead < 0f || ahead > nearest || MathF.Abs(bounds.Center.X - from.X) > laneHalfWidth || !IsWorthShooting(target, player))
                continue;

            var direction = DirectionTo(bounds, from, aim);
            if (PhysicsQuery.Raycast(from, direction, out var hit, gun.Range, player.FOVBlockLayer) && hit.Collider == target)
                (nearest, best) = (ahead, direction);
        }

        return best;
    }
}
