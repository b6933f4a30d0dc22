namespace Tiptoe.Engine.Models;

/// <summary>Meshes the solid of a part, with as few faces as look round at its size.</summary>
internal static class Solids
{
    private const float LargestDefaultRound = 0.15f;

    /// <param name="scale">How much the part is enlarged in the finished model.</param>
    public static Surface? Mesh(Part part, float scale)
    {
        int Sides(float width) => part.Sides ?? Math.Clamp(2 * (int)(3f + 4f * MathF.Sqrt(width * scale)), 6, 20);
        Surface Spin(Profile profile, float width) => profile.Spin(Sides(width), part.Arc);

        return part switch
        {
            { Box: { } size } => RoundedBox(size, Round(part, MathF.Min(size.X, MathF.Min(size.Y, size.Z))), part.Taper, scale),
            { Ball: { } size } => Spin(Profile.Capsule(0.5f, 1f, Sides(Widest(size))), Widest(size)).Stretch(size),
            { Dome: { } size } => Spin(Profile.Dome(Sides(Widest(size))), Widest(size)).Stretch(size with { Y = size.Y * 2f }),
            { Capsule: { } size } => Spin(Profile.Capsule(size.X / 2f, size.Y, Sides(size.X)), size.X),
            { Cylinder: { } size } => Spin(Profile.Drum(size, part.Taper, Round(part, MathF.Min(size.X, size.Y))), size.X),
            { Cone: { } size } => Spin(Profile.Drum(size, 0f, Round(part, MathF.Min(size.X, size.Y) / 2f)), size.X),
            { Torus: { } size } => Spin(Profile.Ring(size.X / 2f, size.Y / 2f), size.X + size.Y),
            { Lathe: { } points } => Spin(Profile.Through(Corners.Cut(points, part.Smooth, false)), 2f * points.Max(point => point.X)),
            { Outline: { } points } => Slab.Mesh(Corners.Cut(points, part.Smooth, true), part.Depth, Round(part, part.Depth)),
            { Star: { } width } => Slab.Mesh(Corners.Cut(Star(width), part.Smooth, true), part.Depth, Round(part, part.Depth)),
            { Tube: { } points } => Tube(Corners.Cut(points, part.Smooth, false), part.Depth / 2f, Sides(part.Depth)),
            _ => null,
        };
    }

    private static float Widest(Vector3 size) => MathF.Max(size.X, size.Z);

    private static float Round(Part part, float thinnest) =>
        MathF.Min(part.Round ?? MathF.Min(thinnest / 5f, LargestDefaultRound), thinnest / 2f);

    private static Vector2[] Star(float width) =>
    [
        .. Enumerable.Range(0, 10)
            .Select(i => new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * width * (i % 2 == 0 ? 0.5f : 0.25f)),
    ];

    /// <summary>A ball cut into eighths that are pushed out to the corners of the box.</summary>
    private static Surface RoundedBox(Vector3 size, float round, float taper, float scale)
    {
        var steps = (round * scale) switch { < 0.16f => 1, < 0.45f => 2, _ => 3 };
        var core = size / 2f - new Vector3(round);
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        var surface = new Surface().AddGrid(rows, columns + 1, (row, column) =>
        {
            var (half, rise) = Math.DivRem(row, steps + 1);
            var (quarter, sweep) = Math.DivRem(column % columns, steps + 1);
            var (sinUp, cosUp) = float.SinCosPi((half - 1 + rise / (float)steps) / 2f);
            var (sin, cos) = float.SinCosPi((quarter + sweep / (float)steps) / 2f);
            var normal = new Vector3(sin * cosUp, sinUp, cos * cosUp);
            return (Tapered(core * new Vector3(quarter < 2 ? 1 : -1, half * 2 - 1, quarter is 0 or 3 ? 1 : -1) + normal * round), normal);
        });

        foreach (var side in (float[])[-1f, 1f])
        {
            Vector3 Corner(float x, float z) => Tapered(new(core.X * x, size.Y / 2f * side, core.Z * z));
            surface.AddFlatTriangle(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Vector3.Up * side);
            surface.AddFlatTriangle(Corner(-1, -1), Corner(1, 1), Corner(1, -1), Vector3.Up * side);
        }

        return surface;

        Vector3 Tapered(Vector3 point) => (point * float.Lerp(1f, taper, point.Y / size.Y + 0.5f)) with { Y = point.Y };
    }

    private static Surface Tube(Vector3[] path, float radius, int sides)
    {
        // Each ring's frame is the one before turned as little as possible, so the rope does not twist.
        var frames = new Quaternion[path.Length];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Forward, heading) * frame;
        }

        const int capRows = 2;
        return new Surface().AddGrid(path.Length + 2 * capRows, sides + 1, (row, column) =>
        {
            var point = Math.Clamp(row - capRows, 0, path.Length - 1);
            var (ahead, aside) = float.SinCosPi((row - capRows - point) / (2f * capRows));
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var normal = frames[point] * new Vector3(sin * aside, cos * aside, ahead);
            return (path[point] + normal * radius, normal);
        });
    }
}
