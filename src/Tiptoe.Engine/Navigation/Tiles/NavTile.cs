/*
 * Turns the floors within one square into walkable triangles and connects them to the triangles
 * around them. The constructor clips the floors to the square once; Cut starts from these clipped
 * floors each time, subtracts the holes of the blockers and triangulates what is left. Link then
 * rebuilds the portals of this tile's own triangles, so it has to run after the tiles in
 * Neighbourhood have been cut. The geometry is flat: Y in an envelope or coordinate is z in the
 * world.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Tiptoe.Engine.Navigation;

/// <summary>
/// One square of the mesh. Squares are cut separately, so an obstacle that comes or goes costs only those that it touches.
/// </summary>
internal sealed class NavTile
{
    private const float SmallestArea = 0.000001f;

    private readonly Envelope square;
    private readonly List<Floor> floors;

    public NavTile(Envelope square, IEnumerable<Floor> allFloors)
    {
        this.square = square;
        var outline = GeometryFactory.Default.ToGeometry(square);
        floors = [.. allFloors.Select(floor => floor with { Ground = Overlay(floor.Ground, outline, SpatialFunction.Intersection) })];
    }

    public List<NavTriangle> Triangles { get; } = [];

    /// <summary>This tile and those that touch it.</summary>
    public List<NavTile> Neighbourhood { get; } = [];

    /// <summary>
    /// Sharing an edge or a corner is enough, and a tile touches itself, so in a grid up to nine
    /// tiles touch one.
    /// </summary>
    public bool Touches(NavTile other) => square.Intersects(other.square);

    public bool Touches(Blocker blocker) => square.Intersects(blocker.Hole.EnvelopeInternal);

    /// <summary>
    /// Zero inside the square, and blind to height, so no point of the tile is nearer than this.
    /// With x and z from 0 to 8, the point (11, 5, 12) clamps to (8, 8) and gives 9 + 16 = 25.
    /// </summary>
    public float DistanceSquaredTo(Vector3 point)
    {
        var flat = Plan.Of(point);
        var closest = Vector2.Clamp(flat, new((float)square.MinX, (float)square.MinY), new((float)square.MaxX, (float)square.MaxY));
        return Vector2.DistanceSquared(flat, closest);
    }

    public void Cut(IEnumerable<Blocker> blockers)
    {
        Triangles.Clear();
        foreach (var floor in floors)
        {
            var ground = floor.Ground;
            foreach (var blocker in blockers.Where(blocker => Touches(blocker) && blocker.Cuts(floor)))
                ground = Overlay(ground, blocker.Hole, SpatialFunction.Difference);
            Triangulate(ground, floor);
        }
    }

    public void Link()
    {
        foreach (var triangle in Triangles)
        {
            // Old portals may lead into triangles that a neighbour has since thrown away in Cut.
            triangle.Portals.Clear();
            foreach (var tile in Neighbourhood)
            {
                foreach (var other in tile.Triangles)
                    triangle.OpenInto(other);
            }
        }
    }

    /// <summary>Combines two shapes and keeps only what has an area: shapes that merely touch also yield lines and points.</summary>
    public static Geometry Overlay(Geometry first, Geometry second, SpatialFunction operation)
    {
        var polygons = PolygonExtracter.GetPolygons(OverlayNGRobust.Overlay(first, second, operation));
        return GeometryFactory.Default.CreateMultiPolygon([.. polygons.Cast<Polygon>().Where(polygon => polygon.Area > SmallestArea)]);
    }

    private void Triangulate(Geometry ground, Floor floor)
    {
        foreach (var piece in new ConstrainedDelaunayTriangulator(ground).GetTriangles())
        {
            var (a, b, c) = (ToPlan(piece.GetCoordinate(0)), ToPlan(piece.GetCoordinate(1)), ToPlan(piece.GetCoordinate(2)));
            // The product is twice the area, and negative when the corners run clockwise. Slivers
            // that collapse on rounding to float are dropped, as their edges may have no
            // direction.
            if (MathF.Abs(Plan.Cross(b - a, c - a)) > SmallestArea)
                Triangles.Add(new(a, b, c, floor.Height, floor.Area));
        }
    }

    private static Vector2 ToPlan(Coordinate point) => new((float)point.X, (float)point.Y);
}
