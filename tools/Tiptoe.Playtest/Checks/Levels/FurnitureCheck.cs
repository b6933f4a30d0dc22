using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Furniture stands neither in a wall nor in a doorway.</summary>
internal sealed class FurnitureCheck : ILevelCheck
{
    /// <summary>A wall's collider is a little thicker than it looks, and a model rounder than its box.</summary>
    private const float Tolerance = 0.3f;
    private const float DoorwayRoom = 1.7f;

    public IEnumerable<string> Problems(LevelSurvey level)
    {
        var walls = level.All<Collider>()
            .FindAll(collider => Layers.Of(Layer.Wall).Contains(collider.Layer))
            .ConvertAll(wall => wall.Bounds);
        var doorways = level.All<FloorPlan>().SelectMany(plan => plan.Rooms.Values).SelectMany(room => room.Doorways).ToList();
        foreach (var piece in level.All<Furniture>().Select(furniture => furniture.SceneObject.Get<Collider>()).OfType<Collider>())
        {
            var (name, shape) = ($"{piece.SceneObject.Name} at {piece.Position.Place}", piece.Shape);
            var core = shape with { HalfExtents = Vector3.Max(shape.HalfExtents - new Vector3(Tolerance), Vector3.Zero) };
            if (walls.Exists(wall => Overlap(wall, core)))
                yield return $"{name} stands in a wall";
            foreach (var doorway in doorways.Where(doorway => shape.DistanceTo(doorway with { Y = shape.Center.Y }) < DoorwayRoom))
                yield return $"{name} blocks the doorway at {doorway.Place}";
        }
    }

    /// <summary>Two convex shapes overlap if going to and fro between their nearest points closes the gap.</summary>
    private static bool Overlap(Bounds wall, ConvexShape shape)
    {
        const int Rounds = 8;
        var point = shape.Center;
        for (var round = 0; round < Rounds; round++)
            point = shape.ClosestPoint(wall.ClosestPoint(point));
        return wall.Contains(point);
    }
}
