using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>A floor covering: a grid of coloured cells, which by their shape and seams read as planks, tiles, carpet or lawn.</summary>
public sealed class FloorStyle : DataAsset
{
    private const float LayerGap = 0.01f;
    private const int DotSides = 10;

    /// <summary>A cell's extent along x and z.</summary>
    public Vector2 Cell { get; init; } = new(2f);

    /// <summary>Taken in turn, like a chessboard's, unless the cells are staggered.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Rows are shifted against each other and colours mixed, as planks are laid.</summary>
    public bool Staggered { get; init; }

    public float Seam { get; init; }
    public Color SeamColor { get; init; }

    /// <summary>The width of a dot in every other cell.</summary>
    public float Dot { get; init; }

    public Color DotColor { get; init; }

    public Mesh Cover(Bounds area)
    {
        var mesh = new Mesh();
        for (var row = 0; area.Min.Z + row * Cell.Y < area.Max.Z; row++)
        {
            var left = area.Min.X - (Staggered ? row * 2 % 5 / 5f * Cell.X : 0f);
            for (var column = 0; left + column * Cell.X < area.Max.X; column++)
            {
                var corner = new Vector3(left + column * Cell.X, 0f, area.Min.Z + row * Cell.Y);
                var color = Staggered ? Scatter.Pick(Colors, corner) : Colors[(row + column) % Colors.Length];
                AddCell(mesh, area, corner, color, dotted: Dot > 0f && (row + column) % 2 == 0);
            }
        }

        if (Seam > 0f)
            mesh.AddFloor(area, -LayerGap, SeamColor);
        return mesh;
    }

    protected override void OnLoaded()
    {
        if (Cell.X <= Seam || Cell.Y <= Seam || Colors.Length == 0)
            throw new InvalidDataException("expected a colour, and cells wider than their seams");
    }

    private void AddCell(Mesh mesh, Bounds area, Vector3 corner, Color color, bool dotted)
    {
        var cell = new Bounds(area.ClosestPoint(corner), area.ClosestPoint(corner + new Vector3(Cell.X - Seam, 0f, Cell.Y - Seam)));
        mesh.AddFloor(cell, 0f, color);
        if (!dotted || MathF.Min(cell.Size.X, cell.Size.Z) <= Dot)
            return;

        var first = mesh.Vertices.Length;
        for (var side = 0; side < DotSides; side++)
        {
            var spoke = Quaternion.Euler(0f, 360f * side / DotSides, 0f) * new Vector3(0f, LayerGap, Dot / 2f);
            mesh.AddVertex(new(cell.Center + spoke, Vector3.Up, DotColor));
            if (side >= 2)
                mesh.AddTriangle(first, first + side - 1, first + side);
        }
    }
}
