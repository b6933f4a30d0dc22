using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Platform;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A box that the player or a bullet sets off, once. A bullet also brings the brick walls down.</summary>
public sealed class WallTrigger : Component, ITriggerListener
{
    private const int VibrationMs = 80;

    [Authored] public SceneEvent OnTriggerEvent { get; } = new();

    public bool IsTriggered { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (IsTriggered || !GameManager.Instance.IsInGame || !(other.IsPlayer || other.IsBullet))
            return;

        IsTriggered = true;
        Device.Vibrate(VibrationMs);
        if (other.IsBullet)
            EventBroker.Instance.EmitProjectileHitWallBoxEvent(SceneObject);
        OnTriggerEvent.Raise();
    }
}
