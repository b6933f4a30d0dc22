namespace Tiptoe.Engine.Physics;

/// <summary>A component that hears what the <see cref="CharacterController"/> of its object runs into.</summary>
public interface IControllerHitListener
{
    void OnControllerHit(ControllerHit hit);
}
