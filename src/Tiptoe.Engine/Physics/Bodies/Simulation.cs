/*
 * Runs the physics step for free bodies and tells collision listeners what began to touch. Step
 * first drops or moves the scenery it already has, then lets the bodies read their objects, ties
 * joints, shows the solver nearby scenery, advances the solver and writes the poses back. During
 * the solver's step, Filter decides which pairs may meet and NoteCollision collects new contacts
 * in begun; these are reported only once the poses are written. The solver is created with the
 * first body and kept from then on.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Tiptoe.Engine.Physics;

/// <summary>
/// Moves the free rigid bodies. The solver is shown only the scenery that one of them has come near,
/// and is not run at all while there is none.
/// </summary>
internal sealed class Simulation(ColliderIndex index, PhysicsSettings settings) : IBroadPhaseFilter, IDisposable
{
    private const float SceneryMargin = 0.5f;

    /// <summary>
    /// Ordered by Depth, so that WriteObject poses parents before their children.
    /// </summary>
    private readonly List<FreeBody> bodies = [];
    private readonly List<Scenery> scenery = [];
    /// <summary>
    /// The proxies of all pieces in scenery. The two must change together, or a piece would be
    /// shown twice or never again.
    /// </summary>
    private readonly HashSet<ColliderProxy> shown = [];
    private readonly List<(Collider First, Collider Second)> begun = [];
    private SolverWorld? solver;

    public int BodyCount => bodies.Count + scenery.Count;

    public FreeBody Add(RigidBody owner)
    {
        solver ??= new()
        {
            Gravity = settings.Gravity,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            BroadPhaseFilter = this,
        };
        var body = new FreeBody(owner, solver.CreateRigidBody());
        body.Solver.BeginCollide += NoteCollision;
        // Goes behind the last body that is no deeper. With depths 0, 1, 1, 3, a new body of depth
        // 1 lands at index 3; if all are deeper, FindLastIndex gives -1 and it lands at 0.
        bodies.Insert(bodies.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);
        return body;
    }

    public void Remove(FreeBody body)
    {
        bodies.Remove(body);
        solver?.Remove(body.Solver);
    }

    public void Step()
    {
        if (solver == null)
            return;

        index.Refresh();
        // Runs even when no bodies are left, as that is when it clears away the remaining scenery.
        UpdateScenery(solver);
        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
            body.PrepareStep();
        // A second loop, because a joint reads the poses of two bodies and both must have adopted
        // their objects by then.
        foreach (var body in bodies)
        {
            body.Owner.SceneObject.Get<Joint>()?.TakeHold(body);
            ShowSceneryNear(body, solver);
        }

        solver.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
            body.WriteObject();
        ReportCollisions();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (((SolverShape)proxyA).Collider, ((SolverShape)proxyB).Collider);
        // Bodies tied by a joint may overlap at the pivot, where contacts would push against the
        // joint. Either one may be the limb, so both ways round are checked.
        return settings.CollidesWith(first.Layer).Contains(second.Layer) && !IsJoined(first, second) && !IsJoined(second, first);
    }

    public void Dispose() => solver?.Dispose();

    /// <summary>
    /// The pattern demands a connected body, so two colliders without any body do not pass as
    /// joined because null equals null.
    /// </summary>
    private static bool IsJoined(Collider limb, Collider trunk) =>
        limb.AttachedBody?.SceneObject.Get<Joint>()?.ConnectedBody is { } connected && connected == trunk.AttachedBody;

    /// <summary>
    /// Colliders without a body count, and so do those of a kinematic one, whose Free is null.
    /// </summary>
    private static bool IsScenery(ColliderProxy proxy) =>
        proxy.IsJoined && !proxy.Collider.IsTrigger && proxy.Collider.AttachedBody?.Free == null;

    private static void Place(Scenery piece)
    {
        var shape = piece.Proxy.Shape;
        piece.Shape.Fit(shape.Center, shape.Rotation);
        (piece.Body.Position, piece.Body.Orientation) = (shape.Center, shape.Rotation);
    }

    private void ShowSceneryNear(FreeBody body, SolverWorld world)
    {
        // Looks as far ahead as the body travels in one step: at 10 m/s and a step of 0.02 s, the
        // reach is 0.5 + 0.2 = 0.7 on every side.
        var reach = new Vector3(SceneryMargin + body.Velocity.Length() * Time.PhysicsStep);
        foreach (SolverShape shape in body.Solver.Shapes)
        {
            var filter = new QueryFilter(settings.CollidesWith(shape.Collider.Layer), HitsTriggers: false);
            var bounds = shape.Collider.Bounds;
            foreach (var near in index.Near(new(bounds.Min - reach, bounds.Max + reach)))
            {
                // Adding to shown comes last, so that a proxy turned down by the other tests is
                // not recorded as shown.
                if (filter.Accepts(near.Collider) && IsScenery(near) && shown.Add(near))
                    Show(near, world);
            }
        }
    }

    private void Show(ColliderProxy proxy, SolverWorld world)
    {
        var piece = new Scenery(proxy, world.CreateRigidBody(), new(proxy.Collider));
        piece.Body.MotionType = MotionType.Static;
        Place(piece);
        piece.Body.AddShape(piece.Shape, MassInertiaUpdateMode.Preserve);
        scenery.Add(piece);
    }

    private void UpdateScenery(SolverWorld world)
    {
        // Backwards, since RemoveAt shifts the pieces behind it. A piece stays while it counts as
        // scenery, even after the bodies have moved away from it.
        for (var i = scenery.Count - 1; i >= 0; i--)
        {
            var piece = scenery[i];
            if (bodies.Count == 0 || !IsScenery(piece.Proxy))
            {
                world.Remove(piece.Body);
                shown.Remove(piece.Proxy);
                scenery.RemoveAt(i);
            }
            else if (piece.Proxy.IsRestless)
            {
                Place(piece);
            }
        }
    }

    private void NoteCollision(Arbiter arbiter)
    {
        // The key names the two shapes in contact, but not which body each belongs to, so both ids
        // are tried on each body.
        var key = arbiter.Handle.Data.Key;
        var (first, second) = (ColliderOf(arbiter.Body1), ColliderOf(arbiter.Body2));
        if (first != null && second != null && !begun.Contains((first, second)))
            begun.Add((first, second));

        Collider? ColliderOf(SolverBody body)
        {
            foreach (SolverShape shape in body.Shapes)
            {
                if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                    return shape.Collider;
            }

            return null;
        }
    }

    private void ReportCollisions()
    {
        foreach (var (first, second) in begun)
        {
            Report(first, second);
            Report(second, first);
        }

        begun.Clear();

        static void Report(Collider own, Collider other)
        {
            // Tested for each report, since a listener told earlier may have switched this
            // collider off. Without listeners, the contact need not be computed.
            if (!own.IsRunning || !Listeners.Has<ICollisionListener>(own))
                return;

            // Computed anew for each side, so that point and normal are given from the listener's
            // own collider.
            var contact = ShapeTests.Nearest(own.Shape, other.Shape);
            Listeners.Tell<ICollisionListener, Collision>(
                own, new(other, contact.Point, contact.Normal), static (listener, collision) => listener.OnCollisionEnter(collision));
        }
    }

    private readonly record struct Scenery(ColliderProxy Proxy, SolverBody Body, SolverShape Shape);
}
