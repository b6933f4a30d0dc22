/*
 * Builds the slab from two pieces in one surface: a grid of four rows that runs round the rim, and
 * flat triangles that fill the back and front faces. The outline is checked first, since neither
 * triangulation nor the outward direction makes sense for one that crosses itself.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Tiptoe.Engine.Models;

/// <summary>An upright flat shape given thickness, with bevelled edges.</summary>
internal static class Slab
{
    public static Surface Mesh(Vector2[] outline, float depth, float round)
    {
        // A LinearRing must end on the point it starts from, so the first corner is repeated.
        Coordinate[] ring = [.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))];
        var polygon = new Polygon(new LinearRing(ring));
        if (!polygon.IsValid)
            throw new InvalidDataException("An outline must not cross itself.");

        // Outward points to the right of travel, which is outside only for a counterclockwise
        // outline; a clockwise one needs the sign turned.
        var winding = Orientation.IsCCW(ring) ? 1f : -1f;
        // Rows run from back to front. Depth 0.2 and round 0.04 put them at z -0.1, -0.06, 0.06
        // and 0.1, the middle two pushed out by 0.04.
        var surface = new Surface().AddGrid(4, outline.Length + 1, (row, column) =>
        {
            var (point, face) = (PointAt(column), row < 2 ? -1f : 1f);
            var (before, after) = (Profile.Outward(point - PointAt(column - 1)), Profile.Outward(PointAt(column + 1) - point));
            var outward = (before + after).Normalized * winding;

            // The bevel swells outwards from the faces: drawing the faces in could fold a thin shape over itself.
            return row is 0 or 3
                ? (new(point, face * depth / 2f), Vector3.Forward * face)
                : (new(point + outward * round, face * (depth / 2f - round)), new(outward, 0f));
        });

        foreach (var corners in ((GeometryCollection)PolygonTriangulator.Triangulate(polygon)).Select(triangle => triangle.Coordinates))
        {
            foreach (var face in (float[])[-1f, 1f])
            {
                Vector3 Corner(int i) => new((float)corners[i].X, (float)corners[i].Y, face * depth / 2f);
                surface.AddFlatTriangle(Corner(0), Corner(1), Corner(2), Vector3.Forward * face);
            }
        }

        return surface;

        Vector2 PointAt(int i) => outline[(i + outline.Length) % outline.Length];
    }
}
