/*
 * Draws and tests points in the spawner's own space, so the rectangle turns with its object.
 */
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Characters;

/// <summary>Spreads weapon pickups evenly over a rectangle.</summary>
public sealed class WeaponPickerRectangleSpawner : WeaponPickerSpawner
{
    [Authored] private Vector3 size = new(10f, 0f, 10f);

    public override bool IsWithinRange(Vector3 position)
    {
        // Dropping the signs lets one comparison cover both sides of an axis.
        var local = Vector3.Abs(SceneObject.InverseTransformPoint(position));
        return local.X < size.X / 2f && local.Z < size.Z / 2f;
    }

    public override Vector3 GetRandomPosition()
    {
        // Halving makes a size of 10 span -5 to 5.
        var floor = FloorNear(new Vector3(Rng.Range(-size.X, size.X), 0f, Rng.Range(-size.Z, size.Z)) / 2f, size.Length());
        if (floor == Vector3.PositiveInfinity)
            Logger.Log($"{SceneObject.Name} failed to random position {Position}");
        return floor;
    }
}
