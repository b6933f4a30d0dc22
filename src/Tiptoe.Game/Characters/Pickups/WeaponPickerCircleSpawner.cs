/*
 * Draws a point within a radius and moves it to the navigation mesh, passing an infinite result on
 * to the caller.
 */
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Characters;

/// <summary>Spreads weapon pickups over a disc, more thickly towards its middle.</summary>
public sealed class WeaponPickerCircleSpawner : WeaponPickerSpawner
{
    [Authored] private float radius = 10f;

    public override bool IsWithinRange(Vector3 position) => Vector3.DistanceSquared(position, Position) < radius * radius;

    public override Vector3 GetRandomPosition()
    {
        // Two random factors multiply, so 0.5 of the radius and a point at 0.5 land at a quarter.
        var local = Rng.Range(0f, radius) * Rng.InsideUnitCircle.ToVectorXZ();
        var floor = FloorNear(local, radius);
        if (floor == Vector3.PositiveInfinity)
            Logger.Log($"{SceneObject.Name} {SceneObject.TransformPoint(local)}");
        return floor;
    }
}
