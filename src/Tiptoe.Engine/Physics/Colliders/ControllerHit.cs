namespace Tiptoe.Engine.Physics;

/// <summary>Something that a <see cref="CharacterController"/> ran into while it moved along a unit direction.</summary>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
