/*
 * Fires copies of the projectile at a fixed interval while IsShot is true, a flag that the
 * player's state machine switches through its standing and moving events.
 */
using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A turret that fires along its own down direction for as long as the player stands still.</summary>
public sealed class ShotProjectiles : Component
{
    private const float MuzzleHeight = 2.5f;
    private const float ShotSpeed = 20f;

    [Authored] private RigidBody projectile = null!;
    [Authored] private float shotInterval;
    [Authored] private SoundClip shotSound = null!;
    private float lastShotTime;

    public bool IsShot { get; private set; }

    protected override void OnStart()
    {
        (IsShot, lastShotTime) = (true, Time.Now);
        var machine = LevelManager.Instance.Player.CharacterFSM;
        // If there is no state machine, IsShot keeps its starting value and the turret goes on
        // firing.
        machine?.OnStandingStill.Add(this, _ => IsShot = true);
        machine?.OnMoving.Add(this, _ => IsShot = false);
    }

    protected override void OnFrame()
    {
        // Moving does not reset the clock, so a player who stops after a longer walk is shot at on
        // the next frame.
        if (!IsShot || Time.Now - lastShotTime <= shotInterval)
            return;

        lastShotTime = Time.Now;
        var shot = projectile.Instantiate(Position + Vector3.Up * MuzzleHeight - SceneObject.Up, Rotation);
        shot.SceneObject.MoveToScene(SceneObject.Scene!);
        shot.Velocity = -ShotSpeed * shot.SceneObject.Up;
        SoundManager.Instance.fxSound.PlayOneShot(shotSound);
    }
}
