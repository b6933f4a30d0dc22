/*
 * Keeps a scene object and its solver body in step, in both directions. Before a step, PrepareStep
 * takes over the object's pose, shapes and settings through ReadObject; after it, WriteObject puts
 * the solver's result back on the object. Both compare the object with knownPose, the pose on
 * which the two sides last agreed, to tell whether something else has moved it. The two positions
 * differ by localCenterOfMass, which FitShapes works out from the colliders.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tiptoe.Engine.Physics;

/// <summary>A <see cref="RigidBody"/> while it is simulated. The solver's body sits at its centre of mass.</summary>
internal sealed class FreeBody
{
    private const float Friction = 0.7f;
    private const float SmallestInertiaSize = 0.3f;
    private const float MaxSpeed = 60f;
    private const float MaxSpin = 15f;
    private const float PoseTolerance = 0.001f;
    private const float RestingSpeed = 0.25f;
    private const float RestingSpin = 0.5f;

    /// <summary>
    /// From the object's position to the centre of mass, along the object's axes but in world
    /// units: it is rotated on use, never scaled.
    /// </summary>
    private Vector3 localCenterOfMass;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) knownPose;
    private bool areShapesStale = true;

    public FreeBody(RigidBody owner, SolverBody solver)
    {
        (Owner, Solver) = (owner, solver);
        for (var above = owner.SceneObject.Parent; above != null; above = above.Parent)
            Depth++;
        solver.Friction = Friction;
        solver.EnableCcd = true;
        solver.DeactivationThreshold = (RestingSpin, RestingSpeed);
        solver.DeactivationTime = TimeSpan.FromSeconds(0.4);
    }

    public RigidBody Owner { get; }
    public SolverBody Solver { get; }

    /// <summary>How many objects are above this one. Parents must be posed before their children.</summary>
    public int Depth { get; }

    public bool IsAwake => Solver.IsActive;

    public Vector3 Velocity
    {
        get => Solver.Velocity;
        set => Solver.Velocity = value;
    }

    public Vector3 AngularVelocity
    {
        get => Solver.AngularVelocity;
        set => Solver.AngularVelocity = value;
    }

    public Vector3 CenterOfMass
    {
        get
        {
            ReadObject();
            return Solver.Position;
        }
    }

    /// <summary>
    /// Only sets a flag. The shapes are collected at the next ReadObject, however often this was
    /// called before.
    /// </summary>
    public void RefreshShapes() => areShapesStale = true;

    public void Push(Vector3 impulse, Vector3 point)
    {
        // The push turns the body according to where the point lies from the centre of mass, so a
        // move made since the last step has to be adopted first.
        ReadObject();
        Solver.ApplyImpulse(impulse, point);
    }

    /// <summary>Adopts whatever the game has done to the object since the last step.</summary>
    public void ReadObject()
    {
        var scale = Owner.SceneObject.WorldScale;
        if (areShapesStale)
            CollectShapes();
        // The flag is still set after CollectShapes, so newly collected shapes are fitted as well.
        // A change of scale alone refits the shapes that are there.
        if (areShapesStale || scale != knownPose.Scale)
            FitShapes();
        else if (!WasMovedFromOutside())
            return;

        areShapesStale = false;
        knownPose = (Owner.Position, Owner.Rotation, scale);
        Solver.Orientation = Owner.Rotation;
        // Has to follow FitShapes, which may have moved the centre of mass. Velocities are left
        // alone, so an object that is moved by hand keeps its speed.
        Solver.Position = Owner.Position + Owner.Rotation * localCenterOfMass;
    }

    public void PrepareStep()
    {
        ReadObject();
        Solver.AffectedByGravity = Owner.UseGravity;
        Solver.Restitution = Owner.Bounciness;
        // Drag per second becomes the share of speed lost in one step: a drag of 0.5 with a step
        // of 0.02 s gives 0.01. The clamp stops a huge drag from taking more than all of it.
        Solver.Damping = (Maths.Clamp01(Owner.Drag * Time.PhysicsStep), Maths.Clamp01(Owner.AngularDrag * Time.PhysicsStep));
        if (AngularVelocity.Length() > MaxSpin)
            AngularVelocity = AngularVelocity.ClampLength(MaxSpin);
        // Only bodies held by constraints have their speed capped; spin is capped for all.
        if (Solver.Constraints.Count > 0 && Velocity.Length() > MaxSpeed)
            Velocity = Velocity.ClampLength(MaxSpeed);
    }

    public void WriteObject()
    {
        // Posing a parent carries its children along, even those asleep in the solver. Such a
        // child no longer matches knownPose and is put back where the solver has it.
        if (!IsAwake && !WasMovedFromOutside())
            return;

        var rotation = (Quaternion)Solver.Orientation;
        Owner.Rotation = rotation;
        Owner.Position = (Vector3)Solver.Position - rotation * localCenterOfMass;
        (knownPose.Position, knownPose.Rotation) = (Owner.Position, Owner.Rotation);
    }

    private bool WasMovedFromOutside() =>
        Vector3.Distance(Owner.Position, knownPose.Position) > PoseTolerance
        || (Owner.Rotation - knownPose.Rotation).Length() > PoseTolerance;

    private void CollectShapes()
    {
        // Mass is left untouched here and for each added shape, because FitShapes sets it for the
        // whole body afterwards.
        Solver.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var collider in Owner.Colliders().Where(collider => collider is { IsTrigger: false, Proxy.IsJoined: true }))
            Solver.AddShape(new SolverShape(collider).Fit(Solver.Position, Solver.Orientation), MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Spreads the mass evenly through the box round all the shapes, which is near enough for limbs and debris.</summary>
    private void FitShapes()
    {
        var toLocal = Quaternion.Conjugate(Owner.Rotation);
        Bounds? whole = null;
        foreach (SolverShape shape in Solver.Shapes)
        {
            var world = shape.Collider.Shape;
            // The collider's shape is in world space; undoing the object's position and rotation
            // gives bounds along the object's own axes.
            var part = (world with { Center = toLocal * (world.Center - Owner.Position), Rotation = toLocal * world.Rotation }).Bounds;
            whole = whole?.Including(part) ?? part;
        }

        // Without shapes, the centre is the object's position and the size below is a cube of 1.
        localCenterOfMass = whole?.Center ?? Vector3.Zero;
        foreach (SolverShape shape in Solver.Shapes)
            shape.Fit(Owner.Position + Owner.Rotation * localCenterOfMass, Owner.Rotation);

        var size = Vector3.Max(whole?.Size ?? Vector3.One, new(SmallestInertiaSize));
        // Each axis takes mass / 12 times the sum of the other two sides squared. A mass of 2 and
        // a size of (0.3, 1, 0.3) give about (0.18, 0.03, 0.18).
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * Owner.Mass / 12f;
        // An inverse inertia of zero means that no torque can turn the body.
        var inverse = Owner.FreezeRotation ? Vector3.Zero : Vector3.One / inertia;
        var tensor = new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z };
        Solver.SetMassInertia(tensor, 1f / Owner.Mass, setAsInverse: true);
    }
}
