/*
 * Offers its own position as the only spot, after OnCreate has moved it onto the navigation mesh.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Characters;

/// <summary>Puts weapon pickups exactly where it stands.</summary>
public sealed class WeaponPickerDirectSpawner : WeaponPickerSpawner
{
    private const float FloorSearch = 1f;

    public override bool IsWithinRange(Vector3 position) => position.IsNear(Position);

    public override Vector3 GetRandomPosition() => Position;

    protected override void OnCreate()
    {
        // If no floor lies within FloorSearch, the position stays as it was.
        if (NavMesh.Sample(Position, FloorSearch, out var floor))
            Position = floor;
        else
            Logger.Log("Cannot find a position on navmesh!");
    }
}
