using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Navigation;

/// <summary>
/// Something in the agents' way that can come, go or move. One that <see cref="Carves"/> cuts a hole in the mesh while it is enabled;
/// any other is only sidestepped, by the agents that avoid obstacles. Colliders on or below its object are not baked.
/// </summary>
public sealed class NavObstacle : Component
{
    private const float MoveThreshold = 0.1f;
    private const float SettlingTime = 0.25f;

    private Vector3 lastPosition;
    private float? settlesAt;

    [Authored] public NavObstacleShape Shape { get; set; }

    [Authored] public Vector3 Center { get; set; }

    /// <summary>The extent of a box.</summary>
    [Authored] public Vector3 Size { get; set; } = new(1f, 2f, 1f);

    /// <summary>The radius of a capsule.</summary>
    [Authored] public float Radius { get; set; } = 0.5f;

    /// <summary>The height of a capsule.</summary>
    [Authored] public float Height { get; set; } = 2f;

    [Authored] public bool Carves { get; init; }

    internal ConvexShape WorldShape
    {
        get
        {
            var (center, scale) = (SceneObject.TransformPoint(Center), Vector3.Abs(SceneObject.WorldScale));
            return Shape == NavObstacleShape.Box
                ? new(center, Rotation, Size * scale / 2f, 0f)
                : new(center, Rotation, Vector3.Up * MathF.Max(Height / 2f - Radius, 0f) * scale.Y, Radius * MathF.Max(scale.X, scale.Z));
        }
    }

    private static NavigationSystem Navigation => World.Current.System<NavigationSystem>();

    protected override void OnEnable()
    {
        (lastPosition, settlesAt) = (Position, null);
        if (Carves)
            Navigation.Carve(this);
        else
            Navigation.Obstacles.Add(this);
    }

    // Cutting is too dear to do on every frame of a move: the hole follows once the obstacle has come to rest.
    protected override void OnLateFrame()
    {
        if (!Carves)
            return;

        if (Vector3.Distance(Position, lastPosition) > MoveThreshold)
        {
            (lastPosition, settlesAt) = (Position, Time.Now + SettlingTime);
        }
        else if (Time.Now >= settlesAt)
        {
            settlesAt = null;
            Navigation.Carve(this);
        }
    }

    protected override void OnDisable()
    {
        Navigation.Obstacles.Remove(this);
        Navigation.Fill(this);
    }
}
