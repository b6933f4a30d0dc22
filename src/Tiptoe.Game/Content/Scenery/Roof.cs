using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>Lifts a floor plan into an attic: rows of tiles fall away from its rooms, over a storey that stands on the lawn.</summary>
public sealed class Roof
{
    private const float TileWidth = 2f;
    private const float RowDepth = 1.3f;
    private const float RowDrop = 0.7f;
    private const float Gap = 0.06f;
    private const float StoreyHeight = 7f;

    public int Rows { get; set; }
    public Color[] Tiles { get; set; } = [];

    /// <summary>What shows between the tiles.</summary>
    public Color Felt { get; set; }

    /// <summary>How far below its usual level the lawn lies.</summary>
    public float Height => Rows * RowDrop + StoreyHeight;

    /// <summary>How far the eaves stand out from the rooms.</summary>
    public float Reach => Rows * RowDepth;

    /// <summary>One room's share of the roof. Neighbours' shares run into each other, which makes the valleys.</summary>
    internal Mesh Round(Bounds room, List<Bounds> rooms, Color siding)
    {
        var mesh = new Mesh();
        for (var row = 1; row <= Rows; row++)
        {
            var top = Surroundings.GroundLevel - (row - 1) * RowDrop;
            var course = Widen(room, row * RowDepth);
            mesh.AddBox(Between(Widen(course, -Gap), top - RowDrop, top - Gap), Felt);
            foreach (var spot in SpotsAlong(course).Where(spot => !IsBuried(spot, rooms, row)))
            {
                var tile = Bounds.Around(spot, new(TileWidth - 2f * Gap));
                mesh.AddBox(Between(tile, top - RowDrop / 2f, top), Scatter.Pick(Tiles, spot));
            }
        }

        var lawn = Surroundings.GroundLevel - Height;
        mesh.AddBox(Between(Widen(room, (Rows - 1) * RowDepth), lawn, lawn + StoreyHeight), siding);
        return mesh;
    }

    private static Bounds Widen(Bounds area, float margin) => Bounds.Around(area.Center, area.Size + new Vector3(2f * margin).Flat);

    private static Bounds Between(Bounds area, float bottom, float top) => new(area.Min with { Y = bottom }, area.Max with { Y = top });

    private static bool IsBuried(Vector3 spot, List<Bounds> rooms, int row) =>
        rooms.Exists(room => Widen(room, row * RowDepth - TileWidth).ClosestPoint(spot) == spot);

    /// <summary>The middles of the tiles round a course's rim.</summary>
    private static IEnumerable<Vector3> SpotsAlong(Bounds course)
    {
        var rim = Widen(course, -TileWidth / 2f);
        Vector3[] corners = [rim.Min, rim.Min with { X = rim.Max.X }, rim.Max, rim.Max with { X = rim.Min.X }, rim.Min];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var count = (int)(Vector3.Distance(from, to) / TileWidth);
            for (var i = 0; i < count; i++)
                yield return Vector3.Lerp(from, to, i / (float)count);
        }
    }
}
