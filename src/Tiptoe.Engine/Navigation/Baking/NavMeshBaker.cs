using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Navigation;

/// <summary>
/// Gives its scene a navigation mesh: every <see cref="NavSurface"/> minus the fixed, solid colliders that stand on them.
/// </summary>
public sealed class NavMeshBaker : Component, ISceneBaker
{
    private static readonly BufferParameters SquareCorners = new() { JoinStyle = JoinStyle.Mitre };

    /// <summary>The room kept from walls, furniture and the floor's edge.</summary>
    [Authored] public float AgentRadius { get; set; } = 0.9f;

    /// <summary>What hangs higher than this is walked under.</summary>
    [Authored] public float AgentHeight { get; set; } = 4f;

    /// <summary>What is lower than this is walked over.</summary>
    [Authored] public float StepHeight { get; set; } = 0.3f;

    /// <summary>The layers whose colliders cut the mesh.</summary>
    [Authored] public LayerMask SolidLayers { get; set; } = LayerMask.All;

    public void Bake()
    {
        var scene = SceneObject.Scene!;
        var floors = scene.FindAll<NavSurface>().GroupBy(surface => MathF.Round(surface.Position.Y, 2)).SelectMany(FloorsOf);
        var blockers = scene.FindAll<Collider>().Where(IsFixedSolid).Select(collider => BlockerOf(new(collider.Shape)));
        World.Current.System<NavigationSystem>().Install(this, new([.. floors], [.. blockers]));
    }

    internal Blocker BlockerOf(Footprint solid) =>
        new(solid.Outline(AgentRadius), solid.Bounds.Min.Y - AgentHeight, solid.Bounds.Max.Y - StepHeight);

    protected override void OnDestroy() => World.Current.System<NavigationSystem>().Uninstall(this);

    private bool IsFixedSolid(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, AttachedBody: null or { IsKinematic: true } } and not CharacterController
        && SolidLayers.Contains(collider.Layer)
        && collider.SceneObject.GetInParents<NavObstacle>() == null;

    private IEnumerable<Floor> FloorsOf(IGrouping<float, NavSurface> storey)
    {
        // The storey shrinks as a whole, so that no gap opens where two areas meet.
        var unclaimed = Union(storey).Buffer(-AgentRadius, SquareCorners);
        foreach (var area in storey.GroupBy(surface => surface.Area))
        {
            var outline = Union(area);
            yield return new(NavTile.Overlay(unclaimed, outline, SpatialFunction.Intersection), storey.Key, area.Key);
            unclaimed = NavTile.Overlay(unclaimed, outline, SpatialFunction.Difference);
        }
    }

    private static Geometry Union(IEnumerable<NavSurface> surfaces) =>
        OverlayNGRobust.Union(surfaces.Select(surface => surface.Footprint.Outline(0f)).ToList());
}
