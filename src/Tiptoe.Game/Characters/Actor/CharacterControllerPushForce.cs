using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Kicks the loose bodies that the character walks into forward and up; far harder once it has grown.</summary>
public sealed class CharacterControllerPushForce : Component, IControllerHitListener
{
    private const float GiantPushPower = 15f;
    private const float Lift = 1.8f;
    private const float SteppingDown = -0.3f;

    [Authored] private float pushPower = 2f;

    public void PowerUp(SceneObject pickup) => pushPower = GiantPushPower;

    public void OnControllerHit(ControllerHit hit)
    {
        if (hit.Collider.AttachedBody is { IsKinematic: false } body && hit.MoveDirection.Y >= SteppingDown)
            body.Velocity = hit.MoveDirection with { Y = Lift } * pushPower;
    }

    protected override void OnStart() => EventBroker.Instance.OnBobaCollected.Add(this, PowerUp);
}
