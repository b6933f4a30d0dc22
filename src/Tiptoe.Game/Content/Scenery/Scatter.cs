namespace Tiptoe.Game.Content;

/// <summary>Numbers that look random but depend only on a place, so that a house is the same at every visit.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 up to 1; each <paramref name="draw"/> gives another.</summary>
    public static float At(Vector3 place, int draw = 0) =>
        (float)Math.Abs(Math.Sin(place.X * 17.31 + place.Z * 59.87 + draw * 3.73) * 9371.53 % 1.0) % 1f;

    public static T Pick<T>(T[] items, Vector3 place) => items[(int)(At(place) * items.Length)];
}
