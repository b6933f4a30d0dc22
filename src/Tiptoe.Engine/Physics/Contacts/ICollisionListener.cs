namespace Tiptoe.Engine.Physics;

/// <summary>A component that hears when a solid of its object starts to touch another, one of the two being a free rigid body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}
