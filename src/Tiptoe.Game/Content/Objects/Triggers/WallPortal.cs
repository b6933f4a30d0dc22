using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Content;

/// <summary>One of a pair: a bullet that enters it also comes out of the other.</summary>
public sealed class WallPortal : Component, ITriggerListener
{
    private const float ExitSpeed = 20f;

    [Authored] private WallPortal? ConnectPortal;

    [Authored] public SceneEvent OnHitPortal { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsBullet || ConnectPortal?.SceneObject is not { } exit)
            return;

        var copy = other.SceneObject.Instantiate(exit.Position + exit.Forward, Rotation);
        copy.MoveToScene(exit.Scene!);

        // A weapon moves its projectile by hand, and knows nothing of the copy.
        var body = copy.Get<RigidBody>() ?? copy.Add(new RigidBody { UseGravity = false });
        body.Velocity = exit.Forward * ExitSpeed;
        OnHitPortal.Raise();
    }
}
