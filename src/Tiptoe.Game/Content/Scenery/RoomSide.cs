namespace Tiptoe.Game.Content;

/// <summary>One edge of a room, as a frame in which to measure along the wall and in from it.</summary>
internal readonly record struct RoomSide(Room Room, Compass Side)
{
    public bool RunsAlongX => Side is Compass.North or Compass.South;

    /// <summary>The coordinate that the whole edge has.</summary>
    public float Line => Side switch
    {
        Compass.North => Room.Z.X,
        Compass.South => Room.Z.Y,
        Compass.East => Room.X.X,
        _ => Room.X.Y,
    };

    public float Start => RunsAlongX ? Room.X.X : Room.Z.X;
    public float End => RunsAlongX ? Room.X.Y : Room.Z.Y;
    public Vector3 Inward => (RunsAlongX ? Vector3.UnitZ : Vector3.UnitX) * (Side is Compass.North or Compass.East ? 1f : -1f);

    public bool Faces(RoomSide other) => Line == other.Line && Inward == -other.Inward;

    public float Locate(WallSpot spot) => spot.At ?? (Start + End) / 2f;

    public Vector3 Point(float along, float inward = 0f, float height = 0f) =>
        (RunsAlongX ? new Vector3(along, height, Line) : new(Line, height, along)) + Inward * inward;
}
