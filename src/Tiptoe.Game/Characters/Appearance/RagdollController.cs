/*
 * Switches a figure between animation and physics through SetRagdollActive. Going active stores
 * the local pose of each bone, frees the bones and starts a countdown, after which ComeToRest
 * freezes them. Going inactive puts the stored poses back before the animator takes over again.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Characters;

/// <summary>Hands a figure's bones to the physics when it falls, lays it to rest, and gives them back to the animator.</summary>
public sealed class RagdollController : Component
{
    private const float SecondsUntilRest = 3f;

    private (Vector3 Position, Quaternion Rotation)[] cachedPoses = [];

    /// <summary>The bones. The first is the one that a killing blow pushes.</summary>
    [Authored] public RigidBody[] RagdollRigidbodies { get; private set; } = [];
    [Authored] public RigidBody? Hip { get; private set; }
    [Authored] public RigidBody? Head { get; private set; }
    [Authored] public Animator? Animator { get; private set; }
    [Authored] public bool Active { get; private set; }

    public Vector3 DefaultLocalPosition { get; private set; }
    public Quaternion DefaultLocalRotation { get; private set; }

    public void SetRagdollActive(bool isActive)
    {
        // A countdown left from an earlier fall would otherwise freeze the bones and end their
        // collisions in the middle of the new state.
        StopAllRoutines();
        if (isActive)
        {
            cachedPoses = Array.ConvertAll(RagdollRigidbodies, bone => (bone.SceneObject.LocalPosition, bone.SceneObject.LocalRotation));
            StartRoutine(ComeToRest());
        }
        else if (Active)
        {
            RestorePoses();
        }

        // This also turns on the collisions that ComeToRest switched off.
        SetBones(isKinematic: !isActive, collides: true);
        if (isActive != Active)
            Animator?.Enabled = !isActive;
        Active = isActive;
    }

    protected override void OnCreate()
    {
        Animator ??= SceneObject.Get<Animator>();
        (DefaultLocalPosition, DefaultLocalRotation) = (SceneObject.LocalPosition, SceneObject.LocalRotation);
        // Passing the present state sets up the bones but leaves the animator as it is, since only
        // a change of state touches it.
        SetRagdollActive(Active);
    }

    private IEnumerable<Wait> ComeToRest()
    {
        yield return Wait.Seconds(SecondsUntilRest);
        // Active stays true here, so a later switch to inactive still restores the poses.
        SetBones(isKinematic: true, collides: false);
    }

    private void RestorePoses()
    {
        foreach (var (bone, pose) in RagdollRigidbodies.Zip(cachedPoses))
            (bone.SceneObject.LocalPosition, bone.SceneObject.LocalRotation) = pose;
    }

    private void SetBones(bool isKinematic, bool collides)
    {
        foreach (var bone in RagdollRigidbodies)
            (bone.IsKinematic, bone.DetectCollisions) = (isKinematic, collides);
    }
}
