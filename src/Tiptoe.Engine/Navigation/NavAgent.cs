namespace Tiptoe.Engine.Navigation;

/// <summary>
/// Walks its object over the mesh to a destination. It writes the object's pose only while it walks, and takes up from wherever
/// something else has put the object. Calls on a disabled agent do nothing.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How far from the mesh an agent can be put and still find its feet.</summary>
    private const float SnapDistance = 4f;

    private readonly NavPath path = new();
    private int nextCorner;
    private Vector3? destination;
    private Vector3 position;
    private Vector3 knownObjectPosition;
    private int knownMeshVersion;
    private bool isOnMesh;
    private float pace;

    /// <summary>Its place in <see cref="NavMesh.AgentTypes"/>. An agent of no type, or of an unknown one, finds no mesh.</summary>
    public int? AgentTypeId { get; init; } = 0;

    /// <summary>The top speed, in metres a second.</summary>
    [Authored] public float Speed { get; set; } = 3.5f;

    /// <summary>The turning speed, in degrees a second.</summary>
    [Authored] public float AngularSpeed { get; set; } = 250f;

    [Authored] public float Acceleration { get; set; } = 50f;

    [Authored] public float StoppingDistance { get; set; }

    /// <summary>The room kept from obstacles that do not carve. The room kept from walls is the baker's.</summary>
    [Authored] public float Radius { get; set; } = 0.5f;

    [Authored] public bool AvoidsObstacles { get; set; }

    /// <summary>When off, the agent walks on by itself and its owner may follow <see cref="NextPosition"/>.</summary>
    [Authored] public bool UpdatePosition { get; set; } = true;

    [Authored] public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds the agent where it is, keeping its path.</summary>
    public bool IsStopped
    {
        get;
        set => field = IsRunning ? value : field;
    }

    public Vector3 Velocity { get; private set; }
    public bool IsOnNavMesh => IsRunning && Synced.isOnMesh;
    public bool HasPath => Synced.nextCorner < path.Corners.Count;
    public NavPathStatus PathStatus => Synced.path.Status;

    /// <summary>Where the agent itself has got to.</summary>
    public Vector3 NextPosition => IsOnNavMesh ? position : Position;

    /// <summary>Where the path ends, which is as near to what was asked for as the agent can get.</summary>
    public Vector3 Destination => HasPath ? path.Corners[^1] : NextPosition;

    /// <summary>The way left along the path; 0 without one.</summary>
    public float RemainingDistance => HasPath ? Vector3.Distance(position, path.Corners[nextCorner]) + path.LengthFrom(nextCorner) : 0f;

    private static NavigationSystem Navigation => World.Current.System<NavigationSystem>();

    /// <summary>This agent, after catching up with a move of its object or a change of the mesh.</summary>
    private NavAgent Synced
    {
        get
        {
            if (!IsRunning)
                return this;

            if (UpdatePosition && Position != knownObjectPosition)
                Relocate(Position);
            else if (knownMeshVersion != Navigation.Version)
                Relocate(isOnMesh ? position : Position);
            return this;
        }
    }

    public void SetDestination(Vector3 target)
    {
        if (!IsRunning || (target == destination && HasPath))
            return;

        destination = target;
        Relocate(NextPosition);
    }

    public void ResetPath()
    {
        destination = null;
        path.Clear();
    }

    /// <summary>
    /// Puts the agent and its object on the mesh at a point, without a path. False if no mesh is near; the object goes there anyway.
    /// </summary>
    public bool Warp(Vector3 point)
    {
        if (!IsRunning)
            return false;

        ResetPath();
        Relocate(point);
        knownObjectPosition = MoveObjectTo(position);
        return isOnMesh;
    }

    internal void Advance(float deltaTime)
    {
        if (deltaTime <= 0f)
            return;

        var wayLeft = IsStopped || destination == null ? 0f : RemainingDistance - StoppingDistance;
        if (wayLeft <= 0f || Speed <= 0f)
        {
            (pace, Velocity) = (0f, Vector3.Zero);
            return;
        }

        var brakingPace = MathF.Sqrt(2f * Acceleration * wayLeft);
        pace = MathF.Min(Maths.MoveTowards(pace, Speed, Acceleration * deltaTime), brakingPace);
        var before = position;
        Walk(pace * deltaTime);
        if (AvoidsObstacles)
            Sidestep();
        Velocity = (position - before) / deltaTime;
        DriveObject(deltaTime);
    }

    protected override void OnEnable()
    {
        Navigation.Agents.Add(this);
        Relocate(Position);
    }

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        ResetPath();
        (pace, Velocity) = (0f, Vector3.Zero);
    }

    private void Relocate(Vector3 point)
    {
        var isServed = AgentTypeId >= 0 && AgentTypeId < NavMesh.AgentTypes.Length;
        var found = isServed ? Navigation.Locate(point, SnapDistance) : null;
        (isOnMesh, position) = (found != null, found?.Position ?? point);
        (knownObjectPosition, knownMeshVersion) = (Position, Navigation.Version);
        if (destination is not { } target)
            return;

        Navigation.FindPath(found, target, path);
        nextCorner = 1;
    }

    private void Walk(float distance)
    {
        for (; nextCorner < path.Corners.Count; nextCorner++)
        {
            var corner = path.Corners[nextCorner];
            var toCorner = Vector3.Distance(position, corner);
            position = Vector3.MoveTowards(position, corner, distance);
            if (distance < toCorner)
                return;

            distance -= toCorner;
        }

        destination = null;
    }

    private void Sidestep()
    {
        foreach (var obstacle in Navigation.Obstacles)
        {
            var shape = obstacle.WorldShape;
            var clearance = shape.HalfExtents.Flat.Length() + shape.Radius + Radius;
            var away = (position - shape.Center).Flat;
            if (away.Length() >= clearance || obstacle.SceneObject.IsWithin(SceneObject))
                continue;

            // A destination inside the obstacle cannot be reached; pressing on would only circle it.
            if ((Destination - shape.Center).Flat.Length() < clearance)
                ResetPath();
            else
                Relocate(position - away + away.Normalized * clearance);
        }
    }

    private void DriveObject(float deltaTime)
    {
        if (UpdatePosition)
            knownObjectPosition = MoveObjectTo(position);
        if (UpdateRotation && Velocity.Flat.Length() * deltaTime > Plan.Tolerance)
            Rotation = Quaternion.RotateTowards(Rotation, Quaternion.LookRotation(Velocity.Flat), AngularSpeed * deltaTime);
    }

    /// <summary>Answers the position as it reads back, which under a parent is not quite what was written.</summary>
    private Vector3 MoveObjectTo(Vector3 point)
    {
        Position = point;
        return Position;
    }
}
