/*
 * Picks random points in a rectangle centred on its object, which turns and scales with it, and
 * moves each to the nearest mesh point.
 */
using Tiptoe.Game.Services;
namespace Tiptoe.Game.Content;

/// <summary>Pickups strewn over a rectangle.</summary>
public sealed class RectangleSpawner : PlacementShape
{
    [Authored] private int amount = 1;
    [Authored] private Vector3 size = new(10f, 0f, 10f);

    protected override IEnumerable<Vector3> Points() => OnMesh(Enumerable.Range(0, amount).Select(_ => RandomPoint()));

    protected override void OnMissed(Vector3 point) => Logger.Log($"{this} {Position}");

    /// <summary>
    /// A side of 10 gives offsets from -5 to 5.
    /// </summary>
    private Vector3 RandomPoint() => SceneObject.TransformPoint(size * new Vector3(Rng.Range(-0.5f, 0.5f), 0f, Rng.Range(-0.5f, 0.5f)));
}
