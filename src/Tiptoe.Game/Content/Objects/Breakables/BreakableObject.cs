/*
 * Runs a prop through a cycle of whole, broken and whole again. OnCreate stores the pose of each
 * piece, and OnEnable calls Reset, which puts the pieces back. Break sets the centre of the blast,
 * frees and throws the pieces, plays a sound and drops the pickups. The collider doubles as the
 * record of state: enabled means whole, and a prop with it disabled cannot break again.
 */
using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A prop whose pieces fly apart and drop pickups. Switched on again, it puts itself back together.</summary>
public class BreakableObject : Component
{
    private const float DebrisLifetime = 3f;
    private const float ShrinkTime = 1.5f;
    private const float FarBelow = -10f;

    [Authored] private SoundManager.BreakableObjectSound breakSound;
    [Authored] private SceneObject breakingPosition = null!;
    [Authored] private List<RigidBody> rigidbodies = [];
    [Authored] private float force = 300f;
    [Authored] private float radius = 20f;
    [Authored] private List<CollectibleParameter?> collectibleParameters = [];
    [Authored] private BoxCollider collider = null!;
    [Authored] private NavObstacle? navMeshObstacle;
    [Authored] private AudioSource audioSource = null!;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] wholePoses = [];

    /// <summary>Bursts up and away from the ground below the impact.</summary>
    public virtual void Break(Vector3 impactPosition)
    {
        // The impact is taken down to a height of -10 and then to the nearest point of the bounds.
        // For a prop standing at height 0, a hit at 1.5 gives a centre at 0, under the pieces.
        breakingPosition.Position = collider.Bounds.ClosestPoint(impactPosition with { Y = FarBelow });
        Break();
    }

    public IEnumerable<Wait> DelayedBreak(Vector3 impactPosition, float time)
    {
        yield return Wait.Seconds(time);
        Break(impactPosition);
    }

    public void Reset()
    {
        SetWhole(true);
        // Pieces and poses are paired by index, so the list must keep its order after OnCreate.
        foreach (var (body, pose) in rigidbodies.Zip(wholePoses))
        {
            var piece = body.SceneObject;
            // A shrink still waiting or running would otherwise make the restored piece vanish.
            piece.KillTweens();
            (body.Velocity, body.IsKinematic) = (Vector3.Zero, true);
            (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = pose;
        }
    }

    protected override void OnCreate()
    {
        var pieces = rigidbodies.Select(body => body.SceneObject);
        // Local poses let a prop that has been moved reassemble where it now stands.
        wholePoses = [.. pieces.Select(piece => (piece.LocalPosition, piece.LocalRotation, piece.LocalScale))];
    }

    protected override void OnEnable() => Reset();

    protected void Break()
    {
        // A second hit, or a delayed break that comes too late, must not drop the pickups twice.
        if (!collider.Enabled)
            return;

        SetWhole(false);
        foreach (var body in rigidbodies)
        {
            body.SceneObject.Layer = (int)Layer.BrokenPieces;
            (body.IsKinematic, body.Velocity) = (false, Vector3.Zero);
            body.AddExplosionForce(force, breakingPosition.Position, radius);
            ScaleToZero(body);
        }

        SoundManager.Instance.PlayFxSound(breakSound, audioSource);
        // An empty list would make the division below fail. That division is in whole degrees: 7
        // pickups stand 51 apart, with 54 left between the last and the first.
        if (collectibleParameters.Count > 0)
            PickupRing.Drop(SceneObject, collectibleParameters, stepAngle: 360 / collectibleParameters.Count);
    }

    /// <summary>
    /// A piece is gone 4.5 seconds after the break, 3 of lying and 1.5 of shrinking, and then
    /// leaves the physics simulation.
    /// </summary>
    protected virtual void ScaleToZero(RigidBody item) =>
        item.SceneObject.TweenScale(0f, ShrinkTime).Eased(Ease.InOutQuart).After(DebrisLifetime).OnComplete(() => item.IsKinematic = true);

    private void SetWhole(bool whole)
    {
        collider.Enabled = whole;
        navMeshObstacle?.Enabled = whole;
    }
}
