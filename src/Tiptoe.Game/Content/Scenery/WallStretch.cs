namespace Tiptoe.Game.Content;

/// <summary>An unbroken length of one room's wall, which either has another room behind it or the outdoors.</summary>
internal readonly record struct WallStretch(RoomSide Edge, float Start, float End, bool IsOuter)
{
    public const float PostWidth = 0.9f;
    public const float DoorWidth = 5f;

    /// <summary>Outer walls stand full height, but for those on the camera's side, which would hide the room.</summary>
    public bool IsTall => IsOuter && !Edge.Room.Outdoor && Edge.Side != Compass.South;

    /// <summary>Cuts the rooms' edges at their doorways and wherever a neighbour begins or ends.</summary>
    public static List<WallStretch> Of(IEnumerable<Room> rooms)
    {
        var edges = rooms.SelectMany(room => Enum.GetValues<Compass>().Select(side => new RoomSide(room, side))).ToList();
        return [.. edges.SelectMany(edge => Cut(edge, edges.FindAll(edge.Faces)))];
    }

    public bool Holds(WallSpot spot) => spot.Side == Edge.Side && Edge.Locate(spot) is var at && at >= Start && at < End;

    /// <summary>A box of this length, between two distances in from the edge and two heights.</summary>
    public Bounds Slab(float outer, float inner, float bottom, float top)
    {
        var (a, b) = (Edge.Point(Start, outer, bottom), Edge.Point(End, inner, top));
        return new(Vector3.Min(a, b), Vector3.Max(a, b));
    }

    private static IEnumerable<WallStretch> Cut(RoomSide edge, List<RoomSide> neighbours)
    {
        var doorways = neighbours.Append(edge).SelectMany(Doorways).ToList();
        var cuts = doorways.Concat(neighbours.Append(edge).Select(side => (side.Start, side.End)))
            .SelectMany(span => new[] { span.Start, span.End })
            .Where(at => at >= edge.Start && at <= edge.End)
            .Distinct().Order().ToList();

        foreach (var (start, end) in cuts.Zip(cuts.Skip(1)))
        {
            var middle = (start + end) / 2f;
            var behind = neighbours.FindAll(side => side.Start < middle && middle < side.End);
            var isOpen = behind.Exists(side => side.Room.Open.Contains(side.Side) || edge.Room.Open.Contains(edge.Side));
            if (!isOpen && !doorways.Exists(door => door.Start < middle && middle < door.End))
                yield return new(edge, start, end, IsOuter: behind.Count == 0);
        }
    }

    // A post stands on each end of a stretch, so a doorway is cut wider than it is meant to be.
    private static IEnumerable<(float Start, float End)> Doorways(RoomSide edge) =>
        from door in edge.Room.Doors
        where door.Side == edge.Side
        let reach = ((door.Width ?? DoorWidth) + PostWidth) / 2f
        select (edge.Locate(door) - reach, edge.Locate(door) + reach);
}
