/*
 * Collects points with normals along half a section and spins them about y into a surface. The
 * factories fill the list through Add and Bend, then Spin makes a grid with a row for each point
 * and a column for each step round. Order matters, as neighbouring points are joined, and a point
 * entered twice with different normals makes a sharp edge.
 */
namespace Tiptoe.Engine.Models;

/// <summary>Half of the section through a spun solid, from the bottom up: x is the radius and y the height.</summary>
internal sealed class Profile
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float Crease = 0.45f;

    private readonly List<(Vector2 Point, Vector2 Normal)> points = [];

    public static Profile Capsule(float radius, float height, int sides)
    {
        // The centres of the two round ends. Radius 0.5 and height 3 put them at -1 and 1; a
        // height up to the width puts both at 0, which gives a ball.
        var centre = Vector2.UnitY * MathF.Max(height / 2f - radius, 0f);
        return new Profile().Bend(-centre, radius, -90f, 0f, QuarterSteps(sides)).Bend(centre, radius, 0f, 90f, QuarterSteps(sides));
    }

    public static Profile Dome(int sides) => new Profile()
        .Add(Vector2.Zero, -Vector2.UnitY)
        .Add(new(0.5f, 0f), -Vector2.UnitY)
        .Bend(Vector2.Zero, 0.5f, 0f, 90f, QuarterSteps(sides));

    public static Profile Ring(float radius, float tube, bool isCoarse) =>
        new Profile().Bend(new(radius, 0f), tube, -180f, 180f, (tube < 0.15f ? 6 : 8) - (isCoarse ? 2 : 0));

    /// <summary>A cylinder or cone with bevelled rims.</summary>
    public static Profile Drum(Vector2 size, float taper, float round)
    {
        // Each rim has one point on the flat end and one on the side, and the strip between them
        // is the bevel. With round at 0 the two coincide and the edge is sharp.
        var (bottom, top) = (new Vector2(size.X, -size.Y) / 2f, new Vector2(size.X * taper, size.Y) / 2f);
        var along = (top - bottom).Normalized;
        var side = Outward(along);
        return new Profile()
            .Add(bottom with { X = 0f }, -Vector2.UnitY)
            .Add(bottom with { X = MathF.Max(bottom.X - round, 0f) }, -Vector2.UnitY)
            .Add(bottom + along * round, side)
            .Add(top - along * round, side)
            .Add(top with { X = MathF.Max(top.X - round, 0f) }, Vector2.UnitY)
            .Add(top with { X = 0f }, Vector2.UnitY);
    }

    public static Profile Through(Vector2[] line)
    {
        var profile = new Profile();
        for (var i = 0; i < line.Length; i++)
        {
            // The first point has no stretch before it and borrows the one after; the last does
            // the reverse.
            var before = Outward(line[Math.Max(i, 1)] - line[Math.Max(i, 1) - 1]);
            var after = i + 1 < line.Length ? Outward(line[i + 1] - line[i]) : before;
            // Bends up to about 63 degrees share one averaged normal. A right angle, with cosine
            // 0, gets two points and stays sharp.
            if (Vector2.Dot(before, after) > Crease)
                profile.Add(line[i], (before + after).Normalized);
            else
                profile.Add(line[i], before).Add(line[i], after);
        }

        return profile;
    }

    /// <summary>
    /// A quarter turn clockwise: a profile running up, (0, 1), faces out along (1, 0).
    /// </summary>
    public static Vector2 Outward(Vector2 along) => new Vector2(along.Y, -along.X).Normalized;

    public Surface Spin(int sides, float arc)
    {
        // A partial sweep gets its share of the sides: 20 sides over 90 degrees make 5 steps.
        var steps = Math.Max((int)MathF.Ceiling(sides * arc / 360f), 3);
        return new Surface().AddGrid(points.Count, steps + 1, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi((0.5f - column / (float)steps) * arc / 180f);
            return (Spun(points[row].Point), Spun(points[row].Normal));

            Vector3 Spun(Vector2 flat) => new(flat.X * sin, flat.Y, flat.X * cos);
        });
    }

    /// <summary>
    /// A quarter of the sides, rounded to the nearest whole: 12 give 3, and 6 give the least, 2.
    /// </summary>
    private static int QuarterSteps(int sides) => Math.Max((sides + 2) / 4, 2);

    private Profile Add(Vector2 point, Vector2 normal)
    {
        points.Add((point, normal));
        return this;
    }

    private Profile Bend(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, i / (float)steps) / 180f);
            Add(centre + new Vector2(cos, sin) * radius, new(cos, sin));
        }

        return this;
    }
}
