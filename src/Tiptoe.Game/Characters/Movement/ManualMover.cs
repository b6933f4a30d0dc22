using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Walks the player by the stick, in world axes: up is -z and right is -x, wherever the camera looks.</summary>
public sealed class ManualMover : MoveBehaviour
{
    private const float FullSpeedDeflection = 0.66f;
    private const float TurnRate = 30f;
    private const float FallSpeed = 29.43f;
    private const float AcceleratorProbeDepth = 1f;

    private static readonly int RunSpeedKey = Animator.StringToHash("RunSpeed");

    private readonly LayerMask acceleratorLayer = Layers.Of(Layer.Accelerator);

    public ManualMover(Character character) : base(character)
    {
        IsMoveByDistance = true;
        var obstacle = character.SceneObject.GetOrAdd<NavObstacle>();
        (obstacle.Shape, obstacle.Radius) = (NavObstacleShape.Capsule, 1f);
    }

    /// <summary>Whether the stick was pushed in the last step.</summary>
    public bool IsMoving { get; private set; }

    private SceneObject Body => Character.SceneObject;

    /// <summary>Turns towards the stick and answers this step's velocity, which lies along the facing.</summary>
    public override Vector3 GetNextPosition()
    {
        var stick = InputManager.GetMoveInput();
        IsMoving = Character.CanMove && stick != Vector2.Zero;
        if (IsMoving)
            SoundManager.Instance.PlayFootStep(Character.stepSound);
        else
            SoundManager.Instance.StopFootStep();

        var drive = Maths.SmoothStep(stick.Length() / FullSpeedDeflection);
        if (drive > 0f)
            TurnTowards(stick);
        Character.AliveAnimator.SetFloat(RunSpeedKey, drive);
        return Body.Forward * drive * Character.Speed;
    }

    public override void Move()
    {
        base.Move();
        var velocity = GetNextPosition();
        var jumpSpeed = Controller.IsGrounded ? 0f : -FallSpeed;
        Controller.Move((velocity + Vector3.Up * jumpSpeed) * Time.Delta);
        SetMovingState(velocity != Vector3.Zero);
        CheckAccelerator();
    }

    /// <summary>Lets a pad just ahead of the character push it, with or without the stick.</summary>
    public void CheckAccelerator()
    {
        var (bottom, top) = (GetCapsuleBottomHemisphere(), GetCapsuleTopHemisphere(Controller.Height));
        var radius = Controller.Radius / 2f;
        if (PhysicsQuery.CapsuleCast(bottom, top, radius, Vector3.Down, out var hit, AcceleratorProbeDepth, acceleratorLayer))
            Controller.Move(hit.Collider.SceneObject.Require<Accelerator>().Direction * Accelerator.Speed * Time.Delta);
    }

    public Vector3 GetCapsuleBottomHemisphere() => Body.Position + Body.Forward + Body.Up * Controller.Radius;

    public Vector3 GetCapsuleTopHemisphere(float atHeight) => Body.Position + Body.Forward + Body.Up * (atHeight - Controller.Radius);

    private void TurnTowards(Vector2 stick)
    {
        // Each axis is weighted by the other's sensitivity, so the two must be equal for the heading to follow the stick.
        var config = GameManager.Instance.CameraConfig;
        var heading = new Vector3(-stick.X * config.SensitivityY, 0f, -stick.Y * config.SensitivityX);
        Body.Rotation = Quaternion.Euler(0f, Maths.LerpAngle(Body.EulerAngles.Y, heading.Yaw, TurnRate * Time.Delta), 0f);
    }
}
