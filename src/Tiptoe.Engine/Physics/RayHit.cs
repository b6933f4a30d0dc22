// STAND-IN
namespace Tiptoe.Engine.Physics;

/// <summary>
/// Pairs a point with a normal, compared by value.
/// </summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal);
