using System.Runtime.CompilerServices;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Characters;

/// <summary>An area of a level in which weapon pickups appear, on spots that nothing stands on.</summary>
public abstract class WeaponPickerSpawner : Component
{
    private const int MaxBlockers = 3;
    private const float StepPerBlockerSize = 1.2f;
    private const float FloorSearch = 1f;

    private static readonly Vector3[] Directions =
        [new(-1, 0, -1), new(1, 0, 1), new(1, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1), new(-1, 0, 1), new(1, 0, -1)];

    /// <summary>The most pickers that this spawner has out at once.</summary>
    [Authored] private int maxAmount = 10;

    private readonly HashSet<Collider> checkedColliders = [];
    private readonly HashSet<Vector3> checkedPositions = [];

    public int SpawnedAmount { get; private set; }

    public abstract bool IsWithinRange(Vector3 position);

    /// <summary>A point of the area's floor; infinite if none was found.</summary>
    public abstract Vector3 GetRandomPosition();

    public bool CannotSpawnMore() => SpawnedAmount >= maxAmount;

    /// <summary>
    /// Puts out an empty picker, unless the spawner is full or finds no room. A try that finds no room still counts, and
    /// the count drops only when a picker is taken.
    /// </summary>
    public WeaponPicker? Spawn()
    {
        if (CannotSpawnMore())
            return null;

        SpawnedAmount++;
        if (CreateWeaponPicker() is not { } picker)
            return null;

        picker.OnPickedUp.Add(this, _ => SpawnedAmount--);
        return picker;
    }

    public WeaponPicker? CreateWeaponPicker()
    {
        var point = GetRandomPosition();
        if (point == Vector3.PositiveInfinity)
            return null;

        checkedColliders.Clear();
        checkedPositions.Clear();
        if (GetUnoccupiedPosition(point, PrefabStorage.Instance.WeaponPicker.Radius, out var spot))
            return WeaponPicker.Create(spot);

        Logger.Log($"Cannot spawn at position {point}");
        return null;
    }

    /// <summary>A free spot of the area; infinite if none was found.</summary>
    public Vector3 GetUnoccupiedRandomPosition(float radius)
    {
        var point = GetRandomPosition();
        return point != Vector3.PositiveInfinity && GetUnoccupiedPosition(point, radius, out var spot) ? spot : Vector3.PositiveInfinity;
    }

    /// <summary>Searches depth first for a free spot, stepping over whatever stands in the way.</summary>
    public bool GetUnoccupiedPosition(Vector3 position, float radius, out Vector3 unoccupiedPosition)
    {
        var blockers = default(BlockerBuffer);
        var count = PhysicsQuery.OverlapSphere(
            position, radius, blockers, Layers.Of(Layer.Player, Layer.BreakableObject, Layer.Ally, Layer.Wall));
        unoccupiedPosition = position;
        if (count == 0)
            return true;

        foreach (var blocker in blockers[..count])
        {
            if (checkedColliders.Add(blocker) && SearchAround(position, blocker, radius, out unoccupiedPosition))
                return true;
        }

        unoccupiedPosition = Vector3.PositiveInfinity;
        return false;
    }

    /// <summary>The floor near a point of the spawner's own space; infinite if there is none.</summary>
    protected Vector3 FloorNear(Vector3 localPoint, float maxDistance) =>
        NavMesh.Sample(SceneObject.TransformPoint(localPoint), maxDistance, out var floor) ? floor : Vector3.PositiveInfinity;

    private bool SearchAround(Vector3 position, Collider blocker, float radius, out Vector3 spot)
    {
        var step = blocker.Bounds.Size.Length() * StepPerBlockerSize;
        foreach (var direction in Directions)
        {
            var candidate = position + direction * step;
            var isOnFloor = IsWithinRange(candidate) && NavMesh.Sample(candidate, FloorSearch, out _);
            if (isOnFloor && checkedPositions.Add(candidate) && GetUnoccupiedPosition(candidate, radius, out spot))
                return true;
        }

        spot = Vector3.PositiveInfinity;
        return false;
    }

    [InlineArray(MaxBlockers)]
    private struct BlockerBuffer
    {
        private Collider first;
    }
}
