/*
 * Turns a set of authored rooms into a house. Assemble first cuts the rooms' edges into wall
 * stretches, and that one list serves the checks, the visible walls, the colliders and the map, so
 * that these agree on where the doorways are. A bad room throws inside the loop, before its own
 * floor or any wall is made.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Builds a house from its rooms: floors, walls, colliders, walkable surfaces, a map for the radar and the land outside.</summary>
public sealed class FloorPlan : Component, IAssembler
{
    /// <summary>However low a wall is drawn, it stops sight, shots and people up to here. The armed camera aims from just above.</summary>
    private const float SolidHeight = 6f;

    private const float FloorThickness = 1f;

    /// <summary>Under the floors, where only a camera that ignores them sees it.</summary>
    private const float MapHeight = -0.25f;

    /// <summary>Drawn after what stands on it.</summary>
    private static readonly Material Flooring = new() { Faceted = true, Order = 1 };

    private static readonly Material MapInk = new() { Lit = false, Order = 2 };

    [Authored] public HouseStyle Style { get; set; } = null!;

    [Authored] public Dictionary<string, Room> Rooms { get; set; } = [];

    public void Assemble()
    {
        // An empty plan builds nothing; Surroundings joins the rooms' areas without a seed, which
        // throws for an empty list.
        if (Rooms.Count == 0)
            return;

        var walls = WallStretch.Of(Rooms.Values);
        foreach (var (name, room) in Rooms)
        {
            Check(name, room, walls);
            AddFloor(name, room);
        }

        new WallBuilder(SceneObject, Style).Build(walls);
        new Surroundings(SceneObject, Style, [.. Rooms.Values.Select(room => room.Area)]).Build();
        AddWallColliders(walls);
        AddMap(walls);
    }

    private static Bounds SolidOf(WallStretch wall)
    {
        // Half a post is added at each end. A doorway 5 wide is cut 5.9 wide, so 0.45 of padding
        // on both sides leaves 5 to walk through.
        var padded = wall with { Start = wall.Start - WallStretch.PostWidth / 2f, End = wall.End + WallStretch.PostWidth / 2f };
        return padded.Slab(-WallBuilder.HalfThickness, WallBuilder.HalfThickness, 0f, SolidHeight);
    }

    private void Check(string name, Room room, List<WallStretch> walls)
    {
        if (room.Area.Size is not { X: > 0f, Z: > 0f })
            throw new InvalidDataException($"room '{name}': expected x and z to run from the least to the greatest");

        foreach (var (otherName, other) in Rooms)
        {
            // Neighbours may touch: x from 0 to 10 and from 10 to 18 overlap by 10 - 10 = 0.
            var overlap = Vector3.Min(room.Area.Max, other.Area.Max) - Vector3.Max(room.Area.Min, other.Area.Min);
            if (other != room && overlap is { X: > 0f, Z: > 0f })
                throw new InvalidDataException($"room '{name}' overlaps room '{otherName}'");
        }

        foreach (var spot in room.Windows.Concat(room.Pictures))
        {
            // A spot in a doorway, on a south side or on a wall shared with another room matches
            // no stretch and is refused; WallBuilder would silently leave it out.
            if (!walls.Exists(wall => wall.Edge.Room == room && wall.IsTall && wall.Holds(spot)))
                throw new InvalidDataException($"room '{name}': no tall outer wall at '{spot.Side} {spot.At}' to hang things on");
        }
    }

    private void AddFloor(string name, Room room)
    {
        var size = room.Area.Size;
        var floor = SceneObject.AddMesh($"{name} floor", room.Floor.Cover(Bounds.Around(Vector3.Zero, size)), Flooring);
        floor.LocalPosition = room.Area.Center;
        floor.Add(new BoxCollider { Size = size with { Y = FloorThickness }, Center = Vector3.Down * FloorThickness / 2f });
        floor.Add(new NavSurface { Size = new(size.X, size.Z) });
    }

    private void AddWallColliders(List<WallStretch> walls)
    {
        var solids = SceneObject.Create("Walls", SceneObject);
        solids.Layer = (int)Layer.Wall;
        // Both rooms at a shared wall bring a stretch, but the boxes are centred on the same line,
        // so where their ends agree one is dropped.
        foreach (var box in walls.Select(SolidOf).Distinct())
            solids.Add(new BoxCollider { Size = box.Size, Center = box.Center });
    }

    private void AddMap(List<WallStretch> walls)
    {
        var map = new Mesh();
        // Walls lie 0.1 above the rooms, at -0.15, so they show over them yet stay under the
        // floors.
        foreach (var wall in walls)
            map.AddFloor(SolidOf(wall), MapHeight + 0.1f, Style.MapWall);
        foreach (var room in Rooms.Values)
            map.AddFloor(room.Area, MapHeight, Style.MapFloor);
        SceneObject.AddMesh("Map", map, MapInk).Layer = (int)Layer.Minimap;
    }
}
