/*
 * Chooses the builder for whichever solid a part names and makes its mesh twice, once in full and
 * once coarse. Shape settles the sides, bevels and corner cuts from the size the solid has after
 * scaling, then passes the work to Profile, Slab, RoundedBox or Tube, which each return a surface
 * to be turned into a mesh. The scale only decides the detail; the mesh itself keeps the part's
 * own measures.
 */
using Tiptoe.Engine.Graphics;
using static Tiptoe.Engine.Graphics.Mesh;

namespace Tiptoe.Engine.Models;

/// <summary>Meshes the solid of a part, with as few faces as look round at its size.</summary>
internal static class Solids
{
    private const float LargestDefaultRound = 0.15f;

    /// <summary>A solid that is given no more sides than this is meant to show them.</summary>
    private const int MostFacets = 8;

    /// <param name="scale">How much the part is enlarged in the finished model.</param>
    public static Mesh? Mesh(Part part, float scale)
    {
        var mesh = Shape(part, scale, isCoarse: false)?.ToMesh(part.Patch);
        // Reached only when the first call found a solid. The choice of solid rests on the part
        // alone, so the coarse call finds the same one.
        mesh?.Coarse = Shape(part, scale, isCoarse: true)!.ToMesh(part.Patch);
        return mesh;
    }

    private static Surface? Shape(Part part, float scale, bool isCoarse)
    {
        var cuts = isCoarse ? Math.Min(part.Smooth, 1) : part.Smooth;
        int Sides(float width) => isCoarse ? CoarseSides(part, width * scale) : FineSides(part, width * scale);
        Surface Spin(Profile profile, float width) => profile.Spin(Sides(width), part.Arc);
        // The coarse mesh drops a bevel that would be smaller than its permitted error once
        // scaled.
        float Bevel(float thinnest) => Round(part, thinnest) is var round && isCoarse && round * scale < CoarseError ? 0f : round;

        // The first match wins, so a part that names several solids gets only the topmost here.
        // Ball and dome are made at unit width and stretched; the dome is then only 0.5 high,
        // which is why its height is doubled.
        return part switch
        {
            { Box: { } size } => RoundedBox(size, Bevel(Thinnest(size)), part.Taper, isCoarse ? scale / 2f : scale),
            { Ball: { } size } => Spin(Profile.Capsule(0.5f, 1f, Sides(Widest(size))), Widest(size)).Stretch(size),
            { Dome: { } size } => Spin(Profile.Dome(Sides(Widest(size))), Widest(size)).Stretch(size with { Y = size.Y * 2f }),
            { Capsule: { } size } => Spin(Profile.Capsule(size.X / 2f, size.Y, Sides(size.X)), size.X),
            { Cylinder: { } size } => Spin(Profile.Drum(size, part.Taper, Bevel(MathF.Min(size.X, size.Y))), size.X),
            { Cone: { } size } => Spin(Profile.Drum(size, 0f, Bevel(MathF.Min(size.X, size.Y) / 2f)), size.X),
            { Torus: { } size } => Spin(Profile.Ring(size.X / 2f, size.Y / 2f, isCoarse), size.X + size.Y),
            { Lathe: { } points } => Spin(Profile.Through(Corners.Cut(points, cuts, false)), 2f * points.Max(point => point.X)),
            { Outline: { } points } => Slab.Mesh(Corners.Cut(points, cuts, true), part.Depth, Bevel(part.Depth)),
            { Star: { } width } => Slab.Mesh(Corners.Cut(Star(width), cuts, true), part.Depth, Bevel(part.Depth)),
            { Tube: { } points } => Tube(Corners.Cut(points, cuts, false), part.Depth / 2f, Sides(part.Depth), capRows: isCoarse ? 1 : 2),
            _ => null,
        };
    }

    /// <summary>
    /// Width 0.25 gives 10 sides, width 1 gives 14, and width 4 would give 22 but is held to 20.
    /// Sides named by the part are taken as they are.
    /// </summary>
    private static int FineSides(Part part, float width) => part.Sides ?? Math.Clamp(2 * (int)(3f + 4f * MathF.Sqrt(width)), 6, 20);

    // The middle of a side lies about r (pi / sides)^2 / 2 inside its circle. An even count keeps the solid symmetrical.
    private static int CoarseSides(Part part, float width)
    {
        // Setting that gap equal to CoarseError, with r as half the width, gives pi / 2 times the
        // root of width / CoarseError. Half of that is rounded up and then doubled to stay even.
        var needed = 2 * (int)MathF.Ceiling(MathF.PI / 4f * MathF.Sqrt(width / CoarseError));
        // A part that asks for 6 sides keeps 6, while one that asks for 16 may drop to 8 but no
        // lower.
        return Math.Min(FineSides(part, width), Math.Max(needed, part.Sides == null ? 4 : MostFacets));
    }

    private static float Widest(Vector3 size) => MathF.Max(size.X, size.Z);

    private static float Thinnest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    /// <summary>
    /// A thickness of 0.5 gives 0.1, and 1 gives 0.15 because of the cap. Half the thickness is the
    /// limit even for a named radius, or opposite bevels would overlap.
    /// </summary>
    private static float Round(Part part, float thinnest) =>
        MathF.Min(part.Round ?? MathF.Min(thinnest / 5f, LargestDefaultRound), thinnest / 2f);

    /// <summary>
    /// Ten corners 36 degrees apart, starting at the top, with tips at half the width and notches
    /// at a quarter.
    /// </summary>
    private static Vector2[] Star(float width) =>
    [
        .. Enumerable.Range(0, 10)
            .Select(i => new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * width * (i % 2 == 0 ? 0.5f : 0.25f)),
    ];

    /// <summary>A ball cut into eighths that are pushed out to the corners of the box.</summary>
    private static Surface RoundedBox(Vector3 size, float round, float taper, float scale)
    {
        var steps = (round * scale) switch { < 0.16f => 1, < 0.45f => 2, _ => 3 };
        // The centres of the eight rounded corners lie on this inner box.
        var core = size / 2f - new Vector3(round);
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        var surface = new Surface().AddGrid(rows, columns + 1, (row, column) =>
        {
            // Half is 0 for the lower corners and 1 for the upper, and rise climbs a quarter
            // circle within it. Both halves have a row at the equator, and the gap between these
            // rows forms the upright sides. Quarter and sweep do the same round y, starting from
            // +z.
            var (half, rise) = Math.DivRem(row, steps + 1);
            var (quarter, sweep) = Math.DivRem(column % columns, steps + 1);
            var (sinUp, cosUp) = float.SinCosPi((half - 1 + rise / (float)steps) / 2f);
            var (sin, cos) = float.SinCosPi((quarter + sweep / (float)steps) / 2f);
            var normal = new Vector3(sin * cosUp, sinUp, cos * cosUp);
            return (Tapered(core * new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1) + normal * round), normal);
        });

        // The grid stops at the edge of the flat top and bottom, so two triangles close each.
        foreach (var side in (float[])[-1f, 1f])
        {
            Vector3 Corner(float x, float z) => Tapered(new(core.X * x, size.Y / 2f * side, core.Z * z));
            surface.AddFlatTriangle(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Vector3.Up * side);
            surface.AddFlatTriangle(Corner(-1, -1), Corner(1, 1), Corner(1, -1), Vector3.Up * side);
        }

        return surface;

        // Narrows x and z only. Taper 0.5 leaves the bottom at full width, the middle at 0.75 and
        // the top at 0.5.
        Vector3 Tapered(Vector3 point) => (point * float.Lerp(1f, taper, point.Y / size.Y + 0.5f)) with { Y = point.Y };
    }

    private static Surface Tube(Vector3[] path, float radius, int sides, int capRows)
    {
        // Each ring's frame is the one before turned as little as possible, so the rope does not twist.
        var frames = new Quaternion[path.Length];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            // An inner point faces along the line between its neighbours, so its ring halves the
            // bend; an end point has just one neighbour to go by.
            var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Forward, heading) * frame;
        }

        return new Surface().AddGrid(path.Length + 2 * capRows, sides + 1, (row, column) =>
        {
            // Rows beyond either end stay at the end point and close a half ball over it. With two
            // cap rows the first three rows stand at -90, -45 and 0 degrees, so the rope reaches
            // one radius past its path.
            var point = Math.Clamp(row - capRows, 0, path.Length - 1);
            var (ahead, aside) = float.SinCosPi((row - capRows - point) / (2f * capRows));
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var normal = frames[point] * new Vector3(sin * aside, cos * aside, ahead);
            return (path[point] + normal * radius, normal);
        });
    }
}
