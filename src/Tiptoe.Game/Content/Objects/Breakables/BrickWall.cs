using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Loose bricks that fall when the player grows big, or when a bullet hits a wall trigger.</summary>
public sealed class BrickWall : Component
{
    private const int SlowestBrick = 5;
    private const int FastestBrick = 9;

    [Authored] private RigidBody[] rigidbodies = [];

    public void Break()
    {
        foreach (var brick in rigidbodies)
            brick.IsKinematic = false;
        Log.Info("Break");
    }

    /// <summary>Throws the bricks against the forward direction of the object that was hit.</summary>
    public void Collapse(SceneObject wallBox)
    {
        Log.Info("collapse");
        foreach (var brick in rigidbodies)
            (brick.IsKinematic, brick.Velocity) = (false, -wallBox.Forward * Rng.Range(SlowestBrick, FastestBrick + 1));
    }

    protected override void OnStart()
    {
        EventBroker.Instance.OnBobaCollected.Add(this, _ => Break());
        EventBroker.Instance.OnProjectileHitWallBox.Add(this, Collapse);
    }
}
