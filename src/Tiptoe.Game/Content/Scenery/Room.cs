namespace Tiptoe.Game.Content;

/// <summary>A rectangle of a <see cref="FloorPlan"/>. Its walls stand on its edges, so neighbours share a coordinate.</summary>
public sealed class Room
{
    /// <summary>The least and greatest x.</summary>
    public Vector2 X { get; set; }

    /// <summary>The least and greatest z.</summary>
    public Vector2 Z { get; set; }

    public FloorStyle Floor { get; set; } = null!;
    public Color Walls { get; set; } = Color.White;

    /// <summary>A doorway opens the neighbour's wall too.</summary>
    public WallSpot[] Doors { get; set; } = [];

    /// <summary>Sides that have no wall towards their neighbours.</summary>
    public Compass[] Open { get; set; } = [];

    public WallSpot[] Windows { get; set; } = [];
    public WallSpot[] Pictures { get; set; } = [];

    /// <summary>A garden or yard, which has a fence where a room has outer walls.</summary>
    public bool Outdoor { get; set; }

    /// <summary>The floor, which has no height.</summary>
    public Bounds Area => new(new(X.X, 0f, Z.X), new(X.Y, 0f, Z.Y));

    /// <summary>The middle of each of its own <see cref="Doors"/>.</summary>
    public IEnumerable<Vector3> Doorways =>
        from door in Doors let edge = new RoomSide(this, door.Side) select edge.Point(edge.Locate(door));
}
