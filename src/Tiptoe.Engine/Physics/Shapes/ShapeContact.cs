namespace Tiptoe.Engine.Physics;

/// <summary>Where an obstacle is nearest to a shape. The normal points away from the obstacle; a negative gap is an overlap.</summary>
internal readonly record struct ShapeContact(Vector3 Point, Vector3 Normal, float Gap);
