namespace Tiptoe.Playtest;

/// <summary>Points of the floor as x and z.</summary>
internal static class Floor
{
    extension(Vector3 point)
    {
        public Vector2 OnFloor => new(point.X, point.Z);

        /// <summary>The point as a level's file would give it.</summary>
        public string Place => $"[{point.X:0.#}, {point.Z:0.#}]";
    }

    extension(Vector2 point)
    {
        public Vector3 AtHeight(float height) => new(point.X, height, point.Y);
    }

    public static Vector2 Heading(float yaw) => new(MathF.Sin(yaw * Maths.DegreesToRadians), MathF.Cos(yaw * Maths.DegreesToRadians));
}
