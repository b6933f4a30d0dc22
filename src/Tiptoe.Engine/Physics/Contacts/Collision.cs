namespace Tiptoe.Engine.Physics;

/// <summary>The start of a contact with another solid. The normal points away from the other.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);
