using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Throws pickups from a point onto the floor in a ring around it.</summary>
public sealed record PickupRing(Vector3 Center)
{
    private const float SampleDistance = 15f;
    private const float JumpHeight = 10f;
    private const float JumpTime = 1f;

    public float Radius { get; init; } = 5f;

    /// <summary>Whether a pickup can be collected before it has landed.</summary>
    public bool CanBeCaught { get; init; } = true;

    /// <summary>Spills what an object held, the first pickup behind it.</summary>
    public static void Drop(SceneObject source, IEnumerable<CollectibleParameter?> pickups, float stepAngle) =>
        new PickupRing(source.Position).Throw(pickups, VectorUlti.GetAngleFromVector(-source.Forward), stepAngle);

    /// <summary>Spreads pickups evenly round the ring, from a random start.</summary>
    public void Scatter(IReadOnlyCollection<CollectibleParameter?> pickups) => Throw(pickups, Rng.Range(0f, 360f), 360f / pickups.Count);

    private static bool MayDrop(CollectibleParameter parameter) =>
        !GameManager.Instance.IsLevelLoading && !(parameter.IsKeyCollectible && GameManager.Instance.DataLevel.IsKeyCollected);

    private void Throw(IEnumerable<CollectibleParameter?> pickups, float angle, float stepAngle)
    {
        foreach (var parameter in pickups)
        {
            var aim = Center + VectorUlti.GetVectorFromAngle(angle) * Radius;
            if (parameter != null && MayDrop(parameter) && NavMesh.Sample(aim, SampleDistance, out var landing))
                Throw(parameter, landing);
            angle += stepAngle;
        }
    }

    private void Throw(CollectibleParameter parameter, Vector3 landing)
    {
        var pickup = LevelManager.Instance.AddCollectible(parameter, Center);
        pickup.IsAlive = CanBeCaught;
        pickup.SceneObject.TweenJump(landing, JumpHeight, 1, JumpTime).Eased(Ease.InQuad).OnComplete(() => pickup.IsAlive = true);
    }
}
