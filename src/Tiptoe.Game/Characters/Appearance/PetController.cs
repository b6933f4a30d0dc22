/*
 * Follows an owner by giving the nav agent a goal each frame and then moving itself to the
 * position the agent computes. Init must come first, as OnFrame does nothing without an owner. The
 * goal is the owner's position plus an offset that GetOffsetPositionTowardOwner keeps until its
 * countdown runs out.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A pet that trots after its owner, choosing a new spot behind it every few seconds.</summary>
public sealed class PetController : Component
{
    private const float TopSpeed = 20f;
    private const float MostDegreesPerTurn = 10f;

    [Authored] private NavAgent navMeshAgent = null!;
    [Authored] private float radiusBehindOwner = 3f;
    [Authored] private float speed = 8f;
    [Authored] private float offsetTimeDelay = 2f;

    private Character? owner;
    private Vector3 offsetLastPosition;
    private float offsetTimeCounter;

    [Authored] public Animator Animator { get; private set; } = null!;
    public int Id { get; set; } = -1;
    public float Speed => MathF.Max(owner?.Speed ?? 0f, speed);

    public void Init(Character player)
    {
        owner = player;
        Position = player.Position + GetOffsetPositionTowardOwner();
        navMeshAgent.Warp(Position);
        Animator.SetTrigger(CharacterAction.Action.ToAnimatorHashedKey());
    }

    public Vector3 GetOffsetPositionTowardOwner()
    {
        // The countdown advances by one frame per call, so calling this more than once a frame
        // would make the pet change its spot sooner.
        if (offsetTimeCounter > 0f || owner == null)
        {
            offsetTimeCounter -= Time.Delta;
            return offsetLastPosition;
        }

        offsetTimeCounter = offsetTimeDelay;
        // A random turn of up to 90 degrees either way from straight back keeps the spot in the
        // half circle behind the owner.
        var angle = VectorUlti.GetAngleFromVector(-owner.SceneObject.Forward) + Rng.Range(-90, 90);
        return offsetLastPosition = VectorUlti.GetVectorFromAngle(angle) * radiusBehindOwner;
    }

    public void RotateFacing(Vector3 directionFacing)
    {
        if (!directionFacing.IsNear(Vector3.Zero))
            Rotation = Quaternion.RotateTowards(Rotation, Quaternion.LookRotation(directionFacing), MostDegreesPerTurn);
    }

    /// <summary>
    /// The agent only plans; OnFrame applies its position and turns the pet by its own limit.
    /// </summary>
    protected override void OnCreate() => (navMeshAgent.UpdatePosition, navMeshAgent.UpdateRotation) = (false, false);

    protected override void OnFrame()
    {
        if (!owner.Exists())
            return;

        navMeshAgent.SetDestination(owner.Position + GetOffsetPositionTowardOwner());
        // Speed grows with the gap: with a Speed of 8 and a radius of 3, a gap of 6 gives 8, 3
        // gives 4, and from 15 on the cap of 20 holds.
        navMeshAgent.Speed = MathF.Min(Speed * Vector3.Distance(owner.Position, Position) / (2f * radiusBehindOwner), TopSpeed);

        var next = navMeshAgent.NextPosition;
        Animator.SetBool(CharacterAction.Run.ToAnimatorHashedKey(), !next.IsNear(Position));
        RotateFacing(next - Position);
        Position = next;
    }
}
