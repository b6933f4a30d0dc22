using Jitter2.Dynamics.Constraints;

namespace Tiptoe.Engine.Physics;

/// <summary>
/// A stiff ball joint that ties its object's rigid body to another while both are free, as a limb to a trunk.
/// Its limits are measured from the pose in which the two were let go.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>The torque per kilogram that resists turning. Without it a fallen figure would sway for ever.</summary>
    private const float Friction = 0.6f;

    private Constraint? socket;
    private Vector3 connectedAnchor;
    private bool isAnchorConfigured;

    /// <summary>By default, the nearest rigid body above this object.</summary>
    [Authored] public RigidBody? ConnectedBody { get; set; }

    /// <summary>The pivot, in this object's space.</summary>
    [Authored] public Vector3 Anchor { get; set; }

    /// <summary>
    /// The pivot, in the connected body's space. While it is configured automatically, it is taken from where the pivot
    /// lies when it is first read, when the joint is created and whenever the joint takes hold.
    /// </summary>
    [Authored]
    public Vector3 ConnectedAnchor
    {
        get
        {
            if (!isAnchorConfigured)
                ConfigureConnectedAnchor();
            return connectedAnchor;
        }
        set => connectedAnchor = value;
    }

    /// <summary>Whether <see cref="ConnectedAnchor"/> follows the pivot. Switched off, the anchor stays as it was set.</summary>
    [Authored] public bool AutoConfigureConnectedAnchor { get; set; } = true;

    /// <summary>The connected body, or before creation the one that it will default to.</summary>
    private RigidBody? Trunk => ConnectedBody ?? SceneObject.Parent?.GetInParents<RigidBody>();

    /// <summary>How far the limb, which lies along its object's y axis, may swing, in degrees.</summary>
    [Authored] public float SwingLimit { get; set; } = 60f;

    [Authored] public float TwistLimit { get; set; } = 25f;

    /// <summary>Ties the two bodies together, unless they are tied already or one is not free.</summary>
    internal void TakeHold(FreeBody limb)
    {
        if (socket is { IsValid: true } || !IsRunning || ConnectedBody?.Free is not { } trunk)
            return;

        ConfigureConnectedAnchor();
        var (world, first, second) = (limb.Solver.World, trunk.Solver, limb.Solver);
        var ball = world.CreateConstraint<BallSocket>(first, second);
        ball.Initialize(SceneObject.TransformPoint(Anchor));
        ball.Anchor1 = ConnectedBody.SceneObject.TransformPoint(ConnectedAnchor);
        socket = ball;

        var axis = SceneObject.Up;
        world.CreateConstraint<ConeLimit>(first, second).Initialize(axis, AngularLimit.FromDegree(0f, SwingLimit));
        world.CreateConstraint<TwistAngle>(first, second).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        foreach (var brakeAxis in (ReadOnlySpan<Vector3>)[axis, SceneObject.Right, SceneObject.Forward])
        {
            var brake = world.CreateConstraint<AngularMotor>(first, second);
            brake.Initialize(brakeAxis);
            brake.MaximumTorque = Friction * limb.Owner.Mass;
        }
    }

    protected override void OnCreate()
    {
        ConnectedBody ??= SceneObject.Parent?.GetInParents<RigidBody>();
        ConfigureConnectedAnchor();
    }

    private void ConfigureConnectedAnchor()
    {
        if (!AutoConfigureConnectedAnchor || Trunk is not { } trunk)
            return;

        connectedAnchor = trunk.SceneObject.InverseTransformPoint(SceneObject.TransformPoint(Anchor));
        isAnchorConfigured = true;
    }
}
