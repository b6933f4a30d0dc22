/*
 * Rounds a line by recursion: each pass swaps a corner for two points, a quarter of the way to
 * either neighbour, so a closed line of 4 points becomes 8, then 16. The flat overload borrows the
 * solid one with z at 0.
 */
namespace Tiptoe.Engine.Models;

/// <summary>Smooths a line by cutting a quarter off each side of every corner. An open line keeps its ends.</summary>
internal static class Corners
{
    public static Vector2[] Cut(Vector2[] points, int times, bool isClosed) =>
        [.. Cut([.. points.Select(point => new Vector3(point, 0f))], times, isClosed).Select(point => new Vector2(point.X, point.Y))];

    public static Vector3[] Cut(Vector3[] points, int times, bool isClosed)
    {
        if (points.Length < (isClosed ? 3 : 2))
            throw new InvalidDataException("A lathe or tube needs two points, and an outline three.");
        // Hands back the caller's own array, not a copy.
        if (times <= 0)
            return points;

        var cut = points.SelectMany((point, i) => !isClosed && (i == 0 || i == points.Length - 1)
            ? (Vector3[])[point]
            : [Towards(point, i - 1), Towards(point, i + 1)]);
        return Cut([.. cut], times - 1, isClosed);

        // Adding the length before the remainder turns neighbour -1 into the last point.
        Vector3 Towards(Vector3 point, int neighbour) => Vector3.Lerp(point, points[(neighbour + points.Length) % points.Length], 0.25f);
    }
}
