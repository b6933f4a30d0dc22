/*
 * Tells whether a straight line between two points is free of cover, by a raycast no longer than
 * the distance between them. The public methods differ in the height of the line and in the layers
 * that block it.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Lines of sight. Each errs on the safe side about doors, which may open or shut at any moment.</summary>
internal static class Sight
{
    private const float ConeHeight = 0.25f;

    /// <summary>
    /// Doors are not among the blocking layers, so a bot counts as seeing through a shut one,
    /// whereas for the player a door blocks the line.
    /// </summary>
    public static bool IsClearForBot(Vector2 from, Vector2 to) =>
        IsClear(from.AtHeight(ConeHeight), to.AtHeight(ConeHeight), Layers.Of(Layer.Default, Layer.Wall, Layer.Obstacle));

    public static bool IsClearOfWalls(Vector2 from, Vector2 to) => IsClear(from.AtHeight(1f), to.AtHeight(1f), Layers.Of(Layer.Wall));

    public static bool IsClearForPlayer(Vector2 from, Vector2 to) => IsClearForPlayer(from.AtHeight(ConeHeight), to.AtHeight(ConeHeight));

    public static bool IsClearForPlayer(Vector3 from, Vector3 to) =>
        IsClear(from, to, Layers.Of(Layer.Default, Layer.Wall, Layer.Obstacle, Layer.Door, Layer.House, Layer.Closet));

    private static bool IsClear(Vector3 from, Vector3 to, LayerMask cover) =>
        !PhysicsQuery.Raycast(from, to - from, out _, Vector3.Distance(from, to), cover);
}
