/*
 * Picks random points on a disc that moves, turns and scales with its object, and places a pickup
 * at the mesh point nearest to each.
 */
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Content;

/// <summary>Pickups strewn over a disc, thicker towards its centre.</summary>
public sealed class CircleSpawner : PlacementShape
{
    [Authored] private int amount;
    [Authored] private float radius = 10f;

    protected override IEnumerable<Vector3> Points() => OnMesh(Enumerable.Range(0, amount).Select(_ => RandomPoint()));

    protected override void OnMissed(Vector3 point) => Logger.Log($"{SceneObject.Name} {point}");

    /// <summary>
    /// With a radius of 10, about half the points fall within 5, which is only a quarter of the
    /// area.
    /// </summary>
    private Vector3 RandomPoint() => SceneObject.TransformPoint(Rng.Range(0f, radius) * VectorUlti.GetVectorFromAngle(Rng.Range(0f, 360f)));
}
