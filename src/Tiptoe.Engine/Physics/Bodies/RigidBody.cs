namespace Tiptoe.Engine.Physics;

/// <summary>
/// Hands its object, with the solid colliders on and below it, to gravity and contacts.
/// A kinematic body is moved only by its object, costs nothing, and ignores pushes.
/// </summary>
public sealed class RigidBody : Component
{
    [Authored] public float Mass { get; set; } = 1f;

    [Authored] public bool UseGravity { get; set; } = true;

    /// <summary>The rate at which speed dies away, per second.</summary>
    [Authored] public float Drag { get; set; }

    [Authored] public float AngularDrag { get; set; } = 0.5f;

    [Authored] public float Bounciness { get; set; }

    [Authored] public bool FreezeRotation { get; set; }

    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Enlist();
        }
    }

    /// <summary>While false, the body's colliders are as good as switched off.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var collider in Colliders())
                collider.RefreshPresence();
        }
    } = true;

    public Vector3 Velocity
    {
        get => Free?.Velocity ?? Vector3.Zero;
        set => Free?.Velocity = value;
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Free?.AngularVelocity ?? Vector3.Zero;
        set => Free?.AngularVelocity = value;
    }

    public bool IsSleeping => Free?.IsAwake != true;

    /// <summary>The body's side in the simulation; null while it is kinematic or not running.</summary>
    internal FreeBody? Free { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Free?.Push(ToImpulse(force, mode), Free.CenterOfMass);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Free?.Push(ToImpulse(force, mode), position);

    /// <summary>Pushes away from a point, with a force that fades to nothing at the radius; a radius of 0 does not fade.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (Free == null)
            return;

        var nearest = ClosestPointOnBounds(origin);
        var falloff = radius > 0f ? Maths.Clamp01(1f - Vector3.Distance(origin, nearest) / radius) : 1f;
        var away = (Free.CenterOfMass - origin + Vector3.Up * upwardsModifier).Normalized;
        AddForceAtPosition((away == Vector3.Zero ? Vector3.Up : away) * force * falloff, nearest, mode);
    }

    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        Bounds? bounds = null;
        foreach (var collider in Colliders())
            bounds = bounds?.Including(collider.Bounds) ?? collider.Bounds;
        return bounds?.ClosestPoint(point) ?? Position;
    }

    internal IEnumerable<Collider> Colliders() => SceneObject.GetAllInChildren<Collider>().Where(collider => collider.AttachedBody == this);

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Enlist();

    private void Enlist()
    {
        if (IsRunning && !IsKinematic)
        {
            Free ??= PhysicsSystem.Current.Simulation.Add(this);
        }
        else if (Free != null)
        {
            PhysicsSystem.Current.Simulation.Remove(Free);
            Free = null;
        }
    }

    private Vector3 ToImpulse(Vector3 force, ForceMode mode) => mode switch
    {
        ForceMode.Force => force * Time.PhysicsStep,
        ForceMode.VelocityChange => force * Mass,
        _ => force,
    };
}
