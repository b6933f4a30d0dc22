namespace Tiptoe.Engine.Physics;

/// <summary>
/// A component that hears, in the physics step, when a collider of its object or of its rigid body meets another, one of the two being
/// a trigger. Two things that have never moved do not meet, and a collider that is switched off or destroyed counts as leaving.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}
