/*
 * Throws the death pose by pushing the bodies of its hit colliders once, in Initialize. Each push
 * lands at the point of the collider's bounds nearest the killer. Without a killer it lands at the
 * collider's position, and only HitBend gives a direction.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Characters;

/// <summary>A death pose that is thrown away from the killer.</summary>
public class RagdollDiePoser : DiePoser
{
    [Authored] private HitCollider[] hitColliders = [];

    public static Vector3 GetHitPosition(Character? killer, Collider collider) =>
        killer == null ? collider.Position : collider.Bounds.ClosestPoint(killer.Position);

    public override void Initialize(Character? killer, Character decedent)
    {
        base.Initialize(killer, decedent);
        var away = killer == null ? Vector3.Zero : (Position - killer.Position).Normalized;
        foreach (var hit in hitColliders)
        {
            // An away of (1, 0, 0) with a bend of (0, 0.5, 0) and a force of 20 gives (20, 10, 0),
            // applied as a change of velocity whatever the mass.
            var push = (away + hit.HitBend) * hit.HitForce;
            hit.Collider.AttachedBody?.AddForceAtPosition(push, GetHitPosition(killer, hit.Collider), ForceMode.VelocityChange);
        }
    }

    /// <summary>A part of the pose that takes the blow, and how.</summary>
    public sealed class HitCollider
    {
        public Collider Collider { get; init; } = null!;
        public float HitForce { get; init; } = 20f;
        public Vector3 HitBend { get; init; }
    }
}
