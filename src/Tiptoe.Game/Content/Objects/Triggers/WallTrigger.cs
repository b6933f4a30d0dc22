using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Platform;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A box that the player or a bullet sets off, once. A bullet also brings the brick walls down.</summary>
public sealed class WallTrigger : Component, ITriggerListener
{
    private const int VibrationMs = 80;

    private bool isTrigger;

    [Authored] public SceneEvent OnTriggerEvent { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (isTrigger || !(other.IsPlayer || other.IsBullet) || GameManager.Instance.GameStateController.CurrentGameState != GameState.IN_GAME)
            return;

        isTrigger = true;
        Device.Vibrate(VibrationMs);
        if (other.IsBullet)
            EventBroker.Instance.EmitProjectileHitWallBoxEvent(SceneObject);
        OnTriggerEvent.Raise();
    }
}
