/*
 * Casts a fan of rays from the cone's origin, and from the hits builds both the visible mesh and
 * the lists of targets. Setting Parameter sizes the shared buffers, so it must come before the
 * first DrawFieldOfView, which then refills them in place. IsInRange and IsInRangeIgnoreDistance
 * work by geometry alone: they cast no rays and neither read nor change the lists.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A view cone: a fan of rays that shapes the visible mesh and lists the enemies and breakables that it meets first.</summary>
public sealed class FieldOfView
{
    /// <summary>Angles run from the cone's local +x towards its axis, +z.</summary>
    private const float AxisAngle = 90f;
    private const float PlayerExtraReach = 1f;

    private readonly Character character;
    private readonly MeshRenderer meshFilter;
    private readonly Mesh mesh = new();
    /// <summary>
    /// Objects already met in the present draw, so that one hit by many rays is examined once.
    /// </summary>
    private readonly HashSet<SceneObject> examined = [];
    private Vector3[] localDirections = [];
    /// <summary>
    /// NaN equals nothing, so the first comparison in AimRays fails and the directions are
    /// computed.
    /// </summary>
    private float aimedFov = float.NaN;
    private Vector3[] directions = [];
    private RayHit[] hits = [];
    /// <summary>
    /// Vertex 0 is the tip of the cone and stays at the local origin; ray i owns vertex i + 1.
    /// </summary>
    private Vector3[] vertices = [];
    private Vector2[] uv = [];
    private int[] triangles = [];

    public FieldOfView(Character character, MeshRenderer meshFilter)
    {
        (this.character, this.meshFilter) = (character, meshFilter);
        meshFilter.Mesh = mesh;
    }

    /// <summary>The enemies that the last draw found.</summary>
    public List<Character> Characters { get; } = [];
    public List<SceneObject> BreakableObjectsInView { get; } = [];

    public ConeFOVData Parameter
    {
        get;
        set
        {
            field = value;
            LayOutFan(value.RayCount);
            meshFilter.Mesh = mesh;
        }
    } = null!;

    /// <summary>
    /// The cone starts at the renderer's object, not at the character's own position.
    /// </summary>
    public SceneObject Origin => meshFilter.SceneObject;
    public int RayCount => Parameter.RayCount;
    public float FovAngle => Parameter.Fov;

    /// <summary>
    /// Growth counts only by the share AttackRangeScale. With a distance of 10, a share of 0.5 and
    /// a scale ratio of 1.2 the reach is 10 * (1 + 0.5 * 0.2) = 11, or 12 for the player.
    /// </summary>
    public float ViewDistance =>
        Parameter.ViewDistance * (1f + Parameter.AttackRangeScale * (character.ScaleRatio - 1f))
        + (character.IsPlayer ? PlayerExtraReach : 0f);

    public void DrawFieldOfView()
    {
        examined.Clear();
        BreakableObjectsInView.Clear();
        Characters.Clear();

        var reach = ViewDistance;
        AimRays();
        // Vertices are local and ray directions are in world space. Each vertex starts at full
        // reach, which stands for rays that hit nothing.
        for (var i = 0; i < RayCount; i++)
            (vertices[i + 1], directions[i]) = (localDirections[i] * reach, Origin.TransformDirection(localDirections[i]).Normalized);

        PhysicsQuery.RaycastFan(Origin.Position, directions, hits, reach, character.FOVBlockLayer);
        for (var i = 0; i < RayCount; i++)
        {
            if (!hits[i].IsEmpty)
                vertices[i + 1] = StopAt(hits[i]);
        }

        mesh.Set(vertices, uv, triangles);
    }

    /// <summary>
    /// Empties only the mesh; the lists keep what the last draw found.
    /// </summary>
    public void DeleteFieldOfView() => meshFilter.Mesh?.Clear();

    /// <summary>Whether a round body touches the cone. Walls and height play no part, nor does the angle at arm's length.</summary>
    public bool IsInRange(Vector3 a, float size)
    {
        // The distance to the near edge of the body: 6 away with a size of 1 gives 5. It is
        // negative when the origin lies inside the body.
        var gap = (a - Origin.Position).Flat.Length() - size;
        return gap <= ViewDistance && (gap <= character.Size || IsInRangeIgnoreDistance(a, size));
    }

    public bool IsInRangeIgnoreDistance(Vector3 a, float size)
    {
        // Moving right lowers the angle, so the left edge is tested against the lower bound and
        // the right edge against the upper. With a cone of 60 degrees the bounds are 60 and 120: a
        // body centred at 55 whose left edge is at 62 still counts.
        var halfWidth = Origin.Right * size;
        return AngleTo(a - halfWidth) >= AxisAngle - FovAngle / 2f && AngleTo(a + halfWidth) <= AxisAngle + FovAngle / 2f;
    }

    private float AngleTo(Vector3 point) => VectorUlti.GetAngleFromVector(Origin.InverseTransformDirection(point - Origin.Position));

    /// <summary>Lays the rays out in the cone's own space, again only when its angle has changed.</summary>
    private void AimRays()
    {
        if (FovAngle == aimedFov)
            return;

        (aimedFov, var step) = (FovAngle, FovAngle / Math.Max(RayCount - 1, 1));
        // Runs from the largest angle down: 60 degrees and 4 rays give 120, 100, 80 and 60. The
        // divisor is kept at 1 or more, so a single ray does not divide by zero.
        for (var i = 0; i < RayCount; i++)
            localDirections[i] = VectorUlti.GetVectorFromAngle(AxisAngle + FovAngle / 2f - step * i);
    }

    /// <summary>
    /// Resets aimedFov along with the arrays, because the new directions are all zero and must be
    /// computed even if the angle is the same.
    /// </summary>
    private void LayOutFan(int rayCount)
    {
        (localDirections, aimedFov) = (new Vector3[rayCount], float.NaN);
        (directions, hits) = (new Vector3[rayCount], new RayHit[rayCount]);
        (vertices, uv, triangles) = (new Vector3[rayCount + 1], new Vector2[rayCount + 1], new int[rayCount * 3]);
        // Triangle i joins the tip, vertex i and vertex i + 1. Its first corner keeps the default
        // 0, and triangle 0 has no area because two of its corners are the tip.
        for (var i = 0; i < rayCount; i++)
            (uv[i + 1], triangles[i * 3 + 1], triangles[i * 3 + 2]) = (Vector2.One, i, i + 1);
    }

    /// <summary>Answers where a ray stops, in the cone's own space.</summary>
    private Vector3 StopAt(in RayHit hit)
    {
        if (examined.Add(hit.Collider.SceneObject))
            Examine(hit.Collider.SceneObject);
        return Origin.InverseTransformPoint(hit.Point);
    }

    private void Examine(SceneObject seen)
    {
        // The player tag is read from the root, since the collider may sit on a child, while the
        // breakable tag is read from the object that was hit.
        if (seen.Root is { Tag: Tags.Player } root)
        {
            if (root.Get<Character>() is { } other && IsTarget(other))
                Characters.Add(other);
        }
        else if (seen.Tag == Tags.Breakable && (character.IsPlayer || seen.Layer == (int)Layer.Default))
        {
            BreakableObjectsInView.Add(seen);
        }
    }

    /// <summary>
    /// An invisible character is left out, unless the owner of this cone is attacking.
    /// </summary>
    private bool IsTarget(Character other) =>
        other is { IsAlive: true, CanDie: true }
        && other != character
        && !LevelManager.Instance.RulesManager.IsAlly(character, other)
        && (other.Collector.GetResource(CollectibleType.Invisible) <= 0f || character.isAttacking);
}
